using Quellmarch;

namespace UIFramework;

/// <summary>
/// Lays a mask over the interface and lifts one button after another above it, until each is pressed. The steps are
/// the lines of a text file, "path@speech@name".
/// </summary>
public sealed class GuideController : MonoSingleton<GuideController>
{
    public const string FilePrefix = "GuideFile/Guide";
    public const string MaskPrefix = "UI/MakeGuide/MakeUI_";

    private const int LiftedOrder = 15;
    private const float PollSeconds = 0.3f;

    private readonly List<GuideUI> _guideList = [];
    private Transform? _target;
    private RectTransform? _maskTra;
    private int _nowIndex;
    private SceneObject? _lifted;
    private Action? _drop;

    public IReadOnlyList<GuideUI> Steps => _guideList;

    /// <summary>Starts a guide from its first step, in place of any that is running.</summary>
    /// <param name="parent">The steps' paths start here.</param>
    /// <param name="isMain">Takes the file and the mask of guide 0, whatever the id.</param>
    /// <param name="InitParent">Gets the mask; by default the parent does.</param>
    public void Init(Transform? parent, int guideId, bool isMain, Transform? InitParent = null)
    {
        Stop();
        (_target, _nowIndex) = (parent, 0);
        var makeId = isMain ? 0 : guideId;
        if (!Read($"{FilePrefix}{makeId}") || AssetLoader.Load<SceneObject>($"{MaskPrefix}{makeId}") is not { } mask)
        {
            Log.Error($"Guide {makeId} needs a mask, and a file with three fields in each line.");
            return;
        }

        _maskTra = (RectTransform)mask.Clone(InitParent ?? parent).Transform;
        _maskTra.SetOffsets(Vector2.Zero, Vector2.Zero);
        _maskTra.LocalScale = Vector3.One;
        Next();
    }

    public void Next()
    {
        if (!_maskTra.Exists) return;
        _maskTra.AnchoredPosition = Vector2.Zero;
        if (_nowIndex < _guideList.Count) ShowHightLight(_guideList[_nowIndex++]);
        else Stop();
    }

    public SceneObject? Find(string name) => _target.Exists ? _target.Find(name)?.Owner : null;

    /// <param name="checkIsClone">Makes no difference.</param>
    public void ShowHightLight(GuideUI guide, bool checkIsClone = false) => StartRoutine(FindUI(guide));

    /// <summary>Drops the lifted element back below the mask and moves on.</summary>
    public void CancelHightLight(SceneObject go)
    {
        if (go != _lifted) return;
        Drop();
        Next();
    }

    /// <summary>Records that a guide was seen.</summary>
    public void GuideAnalytics(string guide)
    {
        if (Preferences.GetText(guide) == "") Preferences.SetText(guide, "1");
    }

    private bool Read(string path)
    {
        _guideList.Clear();
        if (AssetLoader.Load<TextAsset>(path) is not { } file) return false;
        foreach (var line in file.Text.Split(['\r', '\n'], StringSplitOptions.RemoveEmptyEntries))
        {
            if (line.Split('@') is not [var element, var speak, var name, ..]) return false;
            _guideList.Add(new GuideUI(Find(element), element) { speak = speak, name = name, nextNameUI = name });
        }

        return true;
    }

    private IEnumerable<Wait> FindUI(GuideUI guide)
    {
        yield return Wait.Seconds(PollSeconds);
        while (!guide.go.Exists)
        {
            Log.Info("wait");
            yield return Wait.Seconds(PollSeconds);
        }

        if (!_maskTra.Exists) yield break;
        _maskTra.AnchoredPosition = Vector2.Zero;
        _maskTra.SetAsLastSibling();
        StartRoutine(DelaySibling(guide.go, 0));
    }

    private IEnumerable<Wait> DelaySibling(SceneObject go, float t)
    {
        yield return Wait.Seconds(t);
        if (go.Exists) Lift(go);
    }

    private void Lift(SceneObject go)
    {
        Drop();
        var button = go.Require<Button>();
        var (hadCanvas, hadRayCaster) = (go.Get<Canvas>() is not null, go.Get<RayCaster>() is not null);
        var (canvas, rayCaster) = (go.GetOrAdd<Canvas>(), go.GetOrAdd<RayCaster>());
        var order = canvas.SortingOrder;
        canvas.SortingOrder = LiftedOrder;
        button.Clicked += OnClick;
        (_lifted, _drop) = (go, PutBack);

        void OnClick() => CancelHightLight(go);

        // An element that came with a layer of its own keeps it.
        void PutBack()
        {
            button.Clicked -= OnClick;
            canvas.SortingOrder = order;
            if (!hadRayCaster) rayCaster.Destroy();
            if (!hadCanvas) canvas.Destroy();
        }
    }

    private void Drop()
    {
        if (_lifted.Exists) _drop?.Invoke();
        (_lifted, _drop) = (null, null);
    }

    private void Stop()
    {
        StopRoutines();
        Drop();
        _maskTra?.Owner.Destroy();
        _maskTra = null;
    }
}
