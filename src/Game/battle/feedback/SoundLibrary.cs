namespace Game.Battle.Feedback;

/// <summary>
/// The game's generated sounds by number: interface sounds 0 to 23, music tracks 0 to 3 and hit groups 0 to 5,
/// covering every number the game plays (and the ones screens pick from the scene).
/// </summary>
public static class SoundLibrary
{
    /// <summary>How many interface sounds there are.</summary>
    public const int UiCount = 24;

    /// <summary>How many music tracks there are.</summary>
    public const int MusicCount = 4;

    /// <summary>How many hit groups there are.</summary>
    public const int HitGroupCount = 6;

    private const float C5 = 523.25f;

    /// <summary>Interface sound <paramref name="number"/>: clicks are short high ticks, popups and rewards chimes.</summary>
    public static float[] Ui(int number) => number switch
    {
        0 => ClipSynth.Chime([ClipSynth.Note(C5, 0), ClipSynth.Note(C5, 7), ClipSynth.Note(C5, 12)], 0.09f),
        1 => ClipSynth.Chime([ClipSynth.Note(C5, 4), ClipSynth.Note(C5, 9)], 0.08f),
        2 => ClipSynth.Tone(ClipSynth.Note(C5, -5), 0.08f, 0.35f),
        4 or 5 => ClipSynth.Chime([ClipSynth.Note(C5, number == 4 ? 2 : 0), ClipSynth.Note(C5, 7)], 0.06f, 0.35f),
        16 => ClipSynth.Chime([ClipSynth.Note(C5, -3), ClipSynth.Note(C5, -8)], 0.1f),
        19 or 21 or 22 => ClipSynth.Chime(
            [ClipSynth.Note(C5, 0), ClipSynth.Note(C5, 4), ClipSynth.Note(C5, 7), ClipSynth.Note(C5, number - 7)], 0.07f),
        20 => ClipSynth.Chime([ClipSynth.Note(C5, 7), ClipSynth.Note(C5, 12), ClipSynth.Note(C5, 16)], 0.1f),
        _ => ClipSynth.Tone(ClipSynth.Note(C5, Pentatonic(number)), 0.07f, 0.35f),
    };

    /// <summary>Music track <paramref name="number"/>: 0 title, 2 field, 3 dungeons (1 a spare calm loop).</summary>
    public static float[] Music(int number) => number switch
    {
        0 => ClipSynth.Melody(261.63f, [0, 4, 7, 12, 11, 7, 4, 7, 9, 5, 9, 12, 7, -1, -1, -1], 0.32f),
        2 => ClipSynth.Melody(293.66f, [0, 7, 4, 7, 5, 9, 7, 4, 0, 7, 4, 9, 7, 5, 4, 2], 0.22f),
        3 => ClipSynth.Melody(220f, [0, 3, 7, 3, 8, 7, 3, 0, 5, 8, 12, 8, 7, 3, 2, -1], 0.25f),
        _ => ClipSynth.Melody(246.94f, [0, 4, 7, 4, 5, 9, 7, -1], 0.4f),
    };

    /// <summary>Hit group <paramref name="number"/>: three variations of one hit, so repeats do not sound alike.</summary>
    public static float[][] Hits(int number)
    {
        var (seconds, brightness, thump) = number switch
        {
            0 => (0.09f, 0.55f, 140f),
            1 => (0.14f, 0.8f, 90f),
            3 => (0.08f, 0.95f, 600f),
            5 => (0.16f, 0.3f, 70f),
            _ => (0.1f, 0.5f, 120f),
        };
        var clips = new float[3][];
        for (var i = 0; i < clips.Length; i++)
            clips[i] = ClipSynth.Hit(seconds * (1 + 0.1f * i), brightness, thump * (1 + 0.08f * i), (uint)(number * 31 + i + 7));
        return clips;
    }

    private static int Pentatonic(int number)
    {
        int[] steps = [0, 2, 4, 7, 9];
        return 12 * (number / steps.Length % 2) + steps[number % steps.Length];
    }
}
