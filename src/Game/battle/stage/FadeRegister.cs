using Engine.Core;
using Engine.UI;

namespace Game.Battle.Stage;

/// <summary>Hands the full-screen fade curtain and the intro and menu objects to the stage planner.</summary>
public sealed class FadeRegister : Component
{
    /// <summary>The curtain.</summary>
    public Image? _fade;

    /// <summary>Hidden after every scene change.</summary>
    public GameObject? _intro;

    /// <summary>Shown after every scene change.</summary>
    public GameObject? _menu;

    /// <inheritdoc />
    protected override void Start()
    {
        if (_fade is not null) StagePlanner.Get().AddFade(_fade, _intro, _menu);
    }
}
