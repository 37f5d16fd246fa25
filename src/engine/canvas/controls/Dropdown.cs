/*
 * Keeps a chosen index into a list of options and mirrors it in an optional caption and picture. A
 * click builds a popup from a clone of the template, with one row for each option. Picking a row
 * can set a new value, whereas a click outside, Escape or disabling closes the popup and leaves
 * the value alone. Whether the list is open rests on the popup field, which Close clears.
 */
namespace Quellmarch.Engine;

/// <summary>Shows the chosen option, and on a click a list of them all above everything else.</summary>
public class Dropdown : Control
{
    private const int ListOrder = 1000;

    [Authored] private int _value;
    private SceneObject? _popup;

    public event Action<int>? Changed;

    [Authored] public List<(string Text, Sprite? Picture)> Options { get; private set; } = [];

    public Text? Caption { get; set; }

    public Image? CaptionPicture { get; set; }

    /// <summary>
    /// An inactive child, cloned at each opening. Its content has a layout group and one toggle as the pattern of a
    /// row, with a text and, for pictures, an image named "Picture".
    /// </summary>
    public ScrollView ListTemplate { get; set; } = null!;

    public bool IsOpen => _popup is not null;

    public int Value
    {
        get => _value;
        set
        {
            var before = _value;
            // With no options the index becomes 0; with three, a wanted 5 becomes 2. Changed goes
            // by this clamped index, not by the wanted one.
            _value = Math.Clamp(value, 0, Math.Max(Options.Count - 1, 0));
            if (Options.Count > 0) Present(Options[_value], Caption, CaptionPicture);
            if (_value != before) Changed?.Invoke(_value);
        }
    }

    public void SetOptions(IEnumerable<(string Text, Sprite? Picture)> options)
    {
        Options = [.. options];
        // Assigning the same index again clamps it to the new list and redraws the caption;
        // Changed is raised only if the clamp moved it.
        Value = _value;
    }

    public void Close()
    {
        _popup?.Destroy();
        _popup = null;
    }

    protected override void OnDisabled() => Close();

    protected override void OnFrame()
    {
        // The Escape that closes the list closes nothing else.
        if (!IsOpen || !Input.WasPressed(Key.Escape) || Input.WasTaken(Key.Escape)) return;
        Close();
        Input.Take(Key.Escape);
    }

    protected override void React(PointerEvent pointer)
    {
        if (pointer.Kind == PointerEventKind.Click && !IsOpen) Open();
    }

    private static void Present((string Text, Sprite? Picture) option, Text? text, Image? picture)
    {
        text?.Value = option.Text;
        picture?.Sprite = option.Picture;
        picture?.Enabled = option.Picture is not null;
    }

    private void Open()
    {
        var popup = SceneObject.Create<RectTransform>("Open list", Transform);
        popup.SizeDelta = RectTransform.Size;
        _popup = popup.Owner;
        _popup.Add(new Canvas { SortingOrder = ListOrder });
        _popup.Add<RayCaster>();

        // Created before the list, this clear sheet comes earlier in the canvas walk and so lies
        // behind it, catching clicks that miss the list.
        var outside = SceneObject.Create<RectTransform>("Outside", popup);
        outside.SizeDelta = Screen.Size * 2;
        outside.Owner.Add(new Image { Color = Color.Clear, TakesHits = true });
        outside.Owner.Add<Button>().Clicked += Close;

        var list = ListTemplate.Owner.Clone(popup).Require<ScrollView>();
        var pattern = list.Content.GetChild(0).Owner;
        for (var i = 0; i < Options.Count; i++) AddRow(pattern.Clone(list.Content), i);
        // Has to go before the lookup by index below: as child 0 it would shift every row by one.
        pattern.DestroyNow();
        list.Owner.SetActive(true);
        list.Content.Require<LayoutGroup>().Rebuild();
        if (Options.Count > 0) list.CenterOn((RectTransform)list.Content.GetChild(_value));
    }

    private void AddRow(SceneObject row, int index)
    {
        Present(Options[index], row.GetInChildren<Text>(), row.Transform.Find("Picture")?.Get<Image>());
        var toggle = row.Require<Toggle>();
        // Set before the handler is attached, so that marking the current row does not close the
        // list.
        toggle.IsOn = index == _value;
        toggle.Changed += _ =>
        {
            Close();
            Value = index;
        };
    }
}
