using Engine.Core;
using Engine.Hosting;
using Engine.UI;
using Game.Platform.UI;

namespace Game.Windows.UI;

/// <summary>
/// The one generic popup: a title, a text and a confirm button. Type 2 closes the app when dismissed; any other
/// type only closes the popup. A later popup replaces the shown one in place, except that a closing popup is
/// never turned into one that only closes: after a fatal error the player must not play on with saving stopped.
/// </summary>
public sealed partial class PopUpUI : BackendUIBase, INoticeText
{
    /// <summary>The popup type that closes the app when the popup is dismissed.</summary>
    public const int ClosingType = 2;

    /// <summary>The title text.</summary>
    public Text? title { get; set; }

    /// <summary>The body text.</summary>
    public Text? info { get; set; }

    /// <summary>The type of the popup shown.</summary>
    public int curNumber { get; private set; }

    /// <summary>Whether the popup is shown now.</summary>
    public bool IsShown => GameObject.ActiveInHierarchy;

    /// <summary>Shows a title and a text as a popup that only closes.</summary>
    public void SetText(string title, string info) => SetText(title, info, 0);

    /// <summary>Sets both texts and the type, and binds the close button to this popup's close.</summary>
    public void SetText(string title, string info, int type)
    {
        if (IsShown && curNumber == ClosingType && type != ClosingType)
        {
            Debug.Log($"closing popup kept over \"{title}\": {info}");
            return;
        }
        this.title?.Value = title;
        if (this.info is { } text) UiKit.FitMessage(text, info, UiSystem.For(World).Measurer);
        curNumber = type;
        if (_exitBtn is not { } exit) return;
        exit.OnClick.RemoveAllListeners();
        exit.OnClick.AddListener(ExitBtnAction);
    }

    /// <summary>Dismisses the popup: a closing popup quits the app, any other shrinks away.</summary>
    public override void ExitBtnAction()
    {
        if (curNumber != ClosingType)
        {
            CloseAnimated();
            return;
        }
        DimmedOff(CloseSeconds);
        Application.Quit();
    }

    /// <inheritdoc/>
    protected override void OnDisable() => _exitBtn?.OnClick.RemoveAllListeners();
}
