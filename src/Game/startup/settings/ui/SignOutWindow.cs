using Engine.Hosting;
using Engine.UI;
using Game.StartUp.Connection;
using Game.Windows.UI;

namespace Game.StartUp.Settings.UI;

/// <summary>
/// The account withdrawal window: the player types a fixed confirmation text before the account is withdrawn,
/// with a grace period in which signing in again cancels it.
/// </summary>
public sealed partial class SignOutWindow : BackendUIBase
{
    /// <summary>The text the player must type.</summary>
    public const string signOutKey = "[xmxsq]";

    /// <summary>The confirm button.</summary>
    public Button? signBtn { get; set; }

    /// <summary>The close button.</summary>
    public Button? extBtn { get => _exitBtn; set => _exitBtn = value; }

    /// <summary>The confirmation input.</summary>
    public InputField? signInput { get; set; }

    /// <inheritdoc/>
    protected override void Start() => signBtn?.OnClick.AddListener(CheckSignoutKey);

    /// <summary>Clears the input on every opening while it can be edited.</summary>
    protected override void ActivateOnEnable()
    {
        if (signInput is { ReadOnly: false, Interactable: true } input) input.SetTextWithoutNotify("");
    }

    /// <summary>
    /// The confirm button: a text shorter or longer than the key asks for the key; the key withdraws the account
    /// (success locks the window and quits, failure leaves it as it was); another text of the key's length does
    /// nothing.
    /// </summary>
    public void CheckSignoutKey()
    {
        if (signInput is not { } input) return;
        var typed = input.Value;
        if (typed.Length != signOutKey.Length)
        {
            input.SetTextWithoutNotify(signOutKey + " 를 써주세요.");
            return;
        }
        if (typed != signOutKey) return;
        // The connection manager quits the app when the withdrawal succeeds and shows its popup when it fails.
        BackendManager.instance.SignOut();
        if (!World.QuitRequested) return;
        input.SetTextWithoutNotify("신청완료되었습니다.");
        input.Interactable = false;
        signBtn?.Interactable = false;
    }
}
