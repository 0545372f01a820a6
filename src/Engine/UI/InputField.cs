using Engine.Core;
using Engine.UI.Events;

namespace Engine.UI;

/// <summary>
/// A one-line text box: a click focuses it, typed characters are kept as far as the content type and the
/// character limit allow, Enter submits, and a click elsewhere or the back key ends the edit.
/// </summary>
public sealed class InputField : Selectable, IPointerClickHandler
{
    private const string Caret = "|";
    private string _value = "";
    private TextAnchor? _alignment;

    /// <summary>Raised with the text after every change.</summary>
    public UiEvent<string> OnValueChanged { get; } = new();

    /// <summary>Raised with the text when the edit ends (focus lost, Enter or back key).</summary>
    public UiEvent<string> OnEndEdit { get; } = new();

    /// <summary>Raised with the text when Enter is pressed.</summary>
    public UiEvent<string> OnSubmit { get; } = new();

    /// <summary>Shows the text (and the caret while focused); its alignment is read on the first change, then kept.</summary>
    public Text? TextComponent { get; set; }

    /// <summary>Shown while the text is empty.</summary>
    public Graphic? Placeholder { get; set; }

    /// <summary>Characters kept at most; 0 for no limit.</summary>
    public int CharacterLimit { get; set; }

    /// <summary>What the field accepts.</summary>
    public InputContentType ContentType { get; set; }

    /// <summary>Whether typing is refused while the text can still be read.</summary>
    public bool ReadOnly { get; set; }

    /// <summary>Whether typed text goes here now.</summary>
    public bool IsFocused => UiSystem.Of(this)?.Focused == this;

    /// <summary>The text. A text set in code is cut to the limit and cleaned for the content type too.</summary>
    public string Value
    {
        get => _value;
        set => Change(InputValidation.Clean(value ?? "", ContentType, CharacterLimit), notify: true);
    }

    /// <summary>Sets the text without telling the listeners.</summary>
    public void SetTextWithoutNotify(string value) =>
        Change(InputValidation.Clean(value ?? "", ContentType, CharacterLimit), notify: false);

    /// <summary>Focuses the field, as a click on it does.</summary>
    public void ActivateInputField()
    {
        if (!IsInteractable() || ReadOnly) return;
        UiSystem.Of(this)?.Focus(this);
        Refresh();
    }

    /// <summary>Ends the edit, as a click elsewhere does.</summary>
    public void DeactivateInputField()
    {
        if (IsFocused) UiSystem.Of(this)?.Unfocus();
    }

    public void OnPointerClick(PointerEventData data) => ActivateInputField();

    internal void Type(string typed)
    {
        if (ReadOnly) return;
        Change(InputValidation.Append(_value, typed, ContentType, CharacterLimit), notify: true);
    }

    internal void Backspace()
    {
        if (!ReadOnly) Change(InputValidation.Backspace(_value), notify: true);
    }

    internal void Submit()
    {
        OnSubmit.Invoke(_value);
        DeactivateInputField();
    }

    /// <summary>Called by the UI when focus leaves the field.</summary>
    internal void EndEdit()
    {
        Refresh();
        OnEndEdit.Invoke(_value);
    }

    private void Change(string value, bool notify)
    {
        if (value == _value)
        {
            Refresh();
            return;
        }
        _value = value;
        Refresh();
        if (notify) OnValueChanged.Invoke(_value);
    }

    private void Refresh()
    {
        if (Placeholder is not null) Placeholder.Enabled = _value.Length == 0;
        if (TextComponent is null) return;
        var shown = ContentType == InputContentType.Password ? new string('*', InputValidation.CountCharacters(_value)) : _value;
        var text = TextComponent;
        text.RichText = false;
        text.Value = IsFocused ? shown + Caret : shown;
        // While typing past the box's width, the end of the text (and the caret) stays in view.
        _alignment ??= text.Alignment;
        var scale = UiTree.CanvasOf(this)?.ScaleFactor ?? 1f;
        var tooWide = text.PreferredWidth(UiSystem.Of(this).Measurer, scale) > text.RectTransform.Size.X;
        text.Alignment = tooWide ? EndAligned(_alignment.Value) : _alignment.Value;
    }

    private static TextAnchor EndAligned(TextAnchor a) => (TextAnchor)((int)a / 3 * 3 + 2);

    protected override void Awake()
    {
        base.Awake();
        Refresh();
    }

    protected override void OnDisable()
    {
        base.OnDisable();
        DeactivateInputField();
    }
}
