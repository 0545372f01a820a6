using System.Numerics;
using Backend;
using Engine.Tweening;
using Engine.UI;
using Game.StartUp.Connection;
using Game.Windows.UI;

namespace Game.StartUp.SignIn.UI;

/// <summary>
/// The nickname window of a new player: the typed name is checked against the nickname rules here, then with
/// the backend, which creates it; success closes the window and lets the start-up go on.
/// </summary>
public sealed partial class NickNameWindow : BackendUIBase
{
    /// <summary>The name input.</summary>
    public InputField? _nicknameField { get; set; }

    /// <summary>The message line under the input.</summary>
    public Text? _stateText { get; set; }

    /// <summary>The send button.</summary>
    public Button? _sendNickname { get; set; }

    /// <summary>The sign-in component that creates the name.</summary>
    public LoginWindow? _loginWindow { get; set; }

    /// <inheritdoc/>
    protected override void Start()
    {
        _sendNickname?.OnClick.AddListener(SendNickname);
        if (_nicknameField != null) _nicknameField.CharacterLimit = NicknameRules.MaxLength;
    }

    /// <summary>Grows the whole window in on every opening.</summary>
    protected override void ActivateOnEnable()
    {
        _loginWindow ??= LoginWindow.Current;
        var whole = myRect?.Transform ?? Transform;
        whole.LocalScale = Vector3.Zero;
        whole.TweenScale(Vector3.One, 1f).SetEase(Ease.OutCubic).SetTarget(whole);
    }

    /// <summary>The send button: the first broken rule shows its message, else the name goes to the backend.</summary>
    public void SendNickname()
    {
        var typed = _nicknameField?.Value ?? "";
        var message = NicknameInput.Check(typed, IsProfane, out var input);
        _nicknameField?.SetTextWithoutNotify(input);
        if (message != null)
        {
            ShowState(message);
            return;
        }
        _loginWindow ??= LoginWindow.Current;
        _loginWindow.OnCreateNickname(typed, _sendNickname, ShowState);
    }

    private static bool IsProfane(string text) => BackendManager.instance.Profanity?.IsFiltered(text) == true;

    private void ShowState(string message)
    {
        if (_stateText != null) _stateText.Value = message;
    }
}
