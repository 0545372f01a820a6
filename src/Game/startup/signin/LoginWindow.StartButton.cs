using System.Numerics;
using Engine.Core;
using Engine.Tweening;
using Game.Battle.Feedback;
using Game.Battle.Stage;
using Game.Platform;
using Game.StartUp.Analytics;

namespace Game.StartUp.SignIn;

// The start button: shown at the end of the start-up, it takes the player into the field stage.
public sealed partial class LoginWindow
{
    private const float PopInSeconds = 1f;
    private const float ShakeSeconds = 5f;
    private const float ShakeStrength = 0.1f;

    /// <summary>Whether the start button has been pressed (it works once).</summary>
    public bool IsStarted { get; private set; }

    /// <summary>Shows the start button; its prompt pops in with a bounce and then keeps swaying gently.</summary>
    public void GameStartBtnOn()
    {
        guestLoginBtn?.GameObject.SetActive(true);
        if (touchToStart is not { } prompt) return;
        var transform = prompt.Transform;
        Tweens.Kill(transform);
        transform.LocalScale = Vector3.Zero;
        transform.TweenScale(1f, PopInSeconds).SetEase(Ease.OutBounce).SetTarget(transform).OnComplete(() => Sway(transform));
    }

    /// <summary>The start button's action: reported, sounded, then into the field stage with its music.</summary>
    public void GameStart()
    {
        if (IsStarted) return;
        IsStarted = true;
        Funnel.instance.TouchToStart();
        GameContext.Current.TryRegistered<SoundManager>()?.PlayUiAudio(0, false);
        if (guestLoginBtn != null) guestLoginBtn.Interactable = false;
        if (touchToStart is { } prompt) Tweens.Kill(prompt.Transform);
        StagePlanner.Get().ToFieldStage(true);
    }

    // One slow sway of the scale per period, without fading out, for as long as the title shows.
    private static void Sway(Transform prompt)
    {
        var phase = 0f;
        Tweens.To(() => phase, value =>
            {
                phase = value;
                var sway = MathF.Sin(value * MathF.Tau) * ShakeStrength;
                prompt.LocalScale = new Vector3(1 + sway, 1 - sway, 1);
            }, 1f, ShakeSeconds, prompt)
            .SetEase(Ease.Linear).SetLoops(-1);
    }
}
