/*
 * Shows a message with confirm, refuse and cancel buttons, whose clicks end in OnConfirm, OnRefuse
 * and OnCancel. InitPopup finds the parts by their names in the hierarchy, and the setters write
 * to what it found. Until it has run, or where a part is missing, a setter silently does nothing,
 * so texts must be set after it.
 */
namespace Quellmarch;

/// <summary>A ready-made popup: a message, up to two answers and a cancel button.</summary>
public sealed class MessageBox : UIPopup
{
    public const string TemplatePath = "Prefabs/UI/MessageBox/MessageBox";

    private const float PanelHeight = 792;
    private const float ButtonMargins = 260;

    private Text? _msgText;
    private Button? _confirmButton;
    private Button? _refuseButton;

    public void SetMessageBox(string msg, string? confirmBtnText, string? refuseBtnText)
    {
        SetMessage(msg);
        SetConfirmButton(confirmBtnText);
        SetRefuseButton(refuseBtnText);
    }

    public void SetMessage(string msg) => _msgText?.Value = msg;

    /// <summary>Without a text there is no such button.</summary>
    public void SetConfirmButton(string? text) => Caption(_confirmButton, text);

    public void SetRefuseButton(string? text) => Caption(_refuseButton, text);

    public void ClickConfirmBtn() => OnConfirm();

    public void ClickRefuseBtn() => OnRefuse();

    public void ClickCancelBtn() => OnCancel();

    protected override void InitPopup()
    {
        // Without a child named Panel, no button is wired and no animation is added.
        if (Transform.Find("Panel") is not RectTransform panel) return;
        _msgText = panel.Find("Message")?.Get<Text>();
        _confirmButton = panel.Find("ButtonPanel/ConfirmButton")?.Get<Button>();
        _refuseButton = panel.Find("ButtonPanel/RefuseButton")?.Get<Button>();
        _confirmButton?.Clicked += OnConfirm;
        _refuseButton?.Clicked += OnRefuse;
        panel.Find("CancelButton")?.Get<Button>()?.Clicked += OnCancel;

        OpenAnimation.Add(new MoveUpFromDownAnimation(panel, Ease.OutCubic));
        CloseAnimation.Add(new MoveDownAnimaiton(panel, 1, Ease.InCubic));
        panel.Size = panel.Size with { Y = PanelHeight };
    }

    private static void Caption(Button? button, string? text)
    {
        // Comes before the search for the label, so a button that lacks one still appears, at its
        // existing width.
        button?.Owner.SetActive(!string.IsNullOrEmpty(text));
        if (string.IsNullOrEmpty(text) || button?.Transform.Find("Text")?.Get<Text>() is not { } label) return;
        label.Value = text;
        // The width is reckoned from the character count, not measured: 4 characters at size 40
        // give 4 * 40 + 260 = 420.
        button.RectTransform.Size = button.RectTransform.Size with { X = text.Length * label.Size + ButtonMargins };
    }
}
