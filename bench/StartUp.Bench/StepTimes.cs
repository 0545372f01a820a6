namespace StartUp.Bench;

/// <summary>What the frames a start spent in one start-up step cost.</summary>
/// <param name="Step">The step's number; -1 for the frames before the sequence begins (the first and title scenes).</param>
/// <param name="Frames">Frames whose work ended in this step.</param>
/// <param name="WorkMs">Milliseconds the main thread spent in those frames.</param>
/// <param name="JitMs">Milliseconds spent compiling methods meanwhile, on any thread.</param>
/// <param name="BackendMs">Milliseconds the main thread waited before those frames for the backend worker's replies.</param>
/// <param name="WindowMs">What the frames take in a window at 60 a second: each its work or a 60th of a second, the longer.</param>
internal sealed record StepTimes(int Step, int Frames, double WorkMs, double JitMs, double BackendMs, double WindowMs)
{
    public StepTimes Add(double workMs, double jitMs, double backendMs) =>
        new(Step, Frames + 1, WorkMs + workMs, JitMs + jitMs, BackendMs + backendMs, WindowMs + Math.Max(workMs + backendMs, StartRun.FrameMs));
}

/// <summary>One start, from process start to the start button.</summary>
/// <param name="RuntimeMs">From the process's start to the start's first line (runtime start-up).</param>
/// <param name="BootMs">Opening the backend, publishing the shipped charts and registering the scenes.</param>
/// <param name="BootJitMs">Milliseconds spent compiling methods during the boot, on any thread.</param>
/// <param name="Steps">The frames to the start button, by step.</param>
/// <param name="ChartFrames">Frames from the start of chart loading to every chart in.</param>
/// <param name="ChartWorkMs">What those frames cost (shared with the steps that run beside the loading).</param>
/// <param name="CpuMs">Processor time of the whole process to the start button, every thread.</param>
internal sealed record StartTimes(double RuntimeMs, double BootMs, double BootJitMs, List<StepTimes> Steps, int ChartFrames, double ChartWorkMs,
    double CpuMs)
{
    /// <summary>Everything the start cost the main thread but the frames' pacing: runtime, boot, frames' work and backend replies.</summary>
    public double WorkMs => RuntimeMs + BootMs + Steps.Sum(s => s.WorkMs + s.BackendMs);

    /// <summary>Every frame to the start button.</summary>
    public int Frames => Steps.Sum(s => s.Frames);

    /// <summary>What the start takes in a window at 60 frames a second.</summary>
    public double WindowMs => RuntimeMs + BootMs + Steps.Sum(s => s.WindowMs);
}
