using System.Collections;
using Engine.Core;
using Engine.UI;

namespace Game.Windows.UI;

/// <summary>
/// The loading spinner: its image turns a degree every frame, and its text counts up to three dots and starts
/// again, a step every <see cref="StepSeconds"/>, for as long as it is shown.
/// </summary>
public sealed class LoadingUI : Component
{
    /// <summary>Seconds each step of the text shows.</summary>
    public const float StepSeconds = 0.4f;

    /// <summary>The turning image.</summary>
    public RectTransform? rect { get; set; }

    /// <summary>The text that counts its dots.</summary>
    public Text? loadingText { get; set; }

    /// <summary>The text before the dots.</summary>
    public string text { get; set; } = "";

    /// <inheritdoc/>
    protected override void OnEnable() => StartCoroutine(Dots());

    /// <inheritdoc/>
    protected override void Update()
    {
        // Clockwise: the engine's angles turn the other way.
        if (rect is { } image) image.Transform.LocalRotation -= 1;
    }

    private IEnumerator Dots()
    {
        var step = new WaitForSeconds(StepSeconds);
        yield return step;
        while (GameObject.ActiveInHierarchy)
        {
            for (var dots = 0; dots <= 3; dots++)
            {
                loadingText?.Value = text + new string('.', dots);
                yield return step;
            }
        }
    }
}
