/*
 * Keeps the open pages, one per class, in _pageDict and their order in _pageTypeList, last on top;
 * pages of both roots share the two. OpenPage and OpenTopPage go through OpenIn, which either
 * brings an open page back or makes, remembers, initialises and opens a new one. Closing first
 * forgets the page, so that the end of the list is then the page to show. Remember and Forget
 * change dictionary and list together, and the lookups rely on both holding the same classes.
 */
namespace Quellmarch;

public sealed partial class UIController
{
    private readonly Dictionary<Type, UIPage> _pageDict = [];
    private readonly List<Type> _pageTypeList = [];
    private UIPage? _currentPage;
    private UIPage? _currentTopPage;

    /// <summary>The top of the page stack. The last page stays here after it has closed, until another opens.</summary>
    public UIPage? CurrentPage { get => _currentPage; private set => _currentPage = value; }

    /// <summary>The top of the top pages, which stand apart from <see cref="CurrentPage"/>.</summary>
    public UIPage? CurrentTopPage => _currentTopPage;

    public IReadOnlyDictionary<Type, UIPage> PageDict => _pageDict;

    /// <summary>The page stack, from the bottom.</summary>
    public IReadOnlyList<Type> PageTypeList => _pageTypeList;

    /// <summary>Hides the current page and opens one above it. An open page comes back as it was left.</summary>
    public T? OpenPage<T>(string path, object? args = null) where T : UIPage =>
        OpenIn<T>(ref _currentPage, UIContent, path, args);

    public T? OpenPage<T>(SceneObject pageObj, object? args = null) where T : UIPage =>
        OpenIn<T>(ref _currentPage, UIContent, pageObj, args);

    /// <summary>Opens a page under the top root. It hides the current top page, not the current page.</summary>
    public T? OpenTopPage<T>(string path, object? args = null) where T : UIPage =>
        OpenIn<T>(ref _currentTopPage, TopRoot, path, args);

    public T? OpenTopPage<T>(SceneObject pageObj, object? args = null) where T : UIPage =>
        OpenIn<T>(ref _currentTopPage, TopRoot, pageObj, args);

    public void EnterMainPage<T>() where T : UIPage => OpenPage<T>(MainPage = UIPrefabPath.UI_MainPage);

    /// <summary>Makes a page that is already in the scene the current one, without opening it.</summary>
    public void AddPageForTest(UIPage p)
    {
        p.Init();
        Remember(p.GetType(), p);
        CurrentPage = p;
        DebugUtil.Info("Add");
    }

    /// <summary>Only the current page closes with its animations; one below it vanishes at once.</summary>
    public void ClosePage<T>() where T : UIPage
    {
        if (!IsOpen(typeof(T), "Trying to close nonexistent page.")) return;
        var page = Forget(typeof(T));
        if (page != CurrentPage)
        {
            page.CloseWithoutAnimation();
            return;
        }

        page.PlayCloseAniAndDestory();
        // With A, B and C open, closing C has already left A and B in the list, so B is shown
        // while C may still be animating.
        if (_pageTypeList.Count == 0) DebugUtil.Warning("There is no page.");
        else ShowPage(_pageTypeList[^1]);
    }

    /// <summary>Swaps the current page with the one below it.</summary>
    public void HidePage<T>() where T : UIPage
    {
        if (!IsOpen(typeof(T), "Trying to close nonexistent page.")) return;
        if (CurrentPage is not T)
        {
            DebugUtil.Info("The page is hide now.");
            return;
        }

        CurrentPage.Hide();
        // A sole page stays listed and current, though hidden.
        if (_pageTypeList.Count < 2)
        {
            DebugUtil.Warning("There is no page.");
            return;
        }

        // From A, B, C this makes A, C, B: C stays open just below B, and a HidePage for B then
        // swaps them back.
        MoveToTop(_pageTypeList[^2]);
        ShowPage(_pageTypeList[^1]);
    }

    public void CloseCurrentPage() => BackToPageByNum(1);

    public void BackToLastPage() => BackToPageByNum(1);

    public void BackToPageByNum(int n)
    {
        // With four pages, n = 1 gives index 2, the page below the top, and n = 3 gives 0, the
        // bottom; n = 4 gives -1 and is refused.
        var index = _pageTypeList.Count - 1 - n;
        if (n < 1) DebugUtil.Warning("Error, you have to go back at least 1 panel.");
        else if (_pageDict.Count == 0) DebugUtil.Error("Error, there is no panel.");
        else if (index < 0) DebugUtil.Error($"Error, trying to go back to panel of index: {index}");
        else BackToPageByType(_pageTypeList[index]);
    }

    /// <summary>Closes every page above one and shows it.</summary>
    public void BackToPageByType(Type t)
    {
        if (!t.IsSubclassOf(typeof(UIPage)))
        {
            DebugUtil.Error("Error, input paramater is not an UIPage.");
        }
        else if (t == CurrentPage?.GetType())
        {
            DebugUtil.Error("Error, you can not go back to current panel.");
        }
        else if (IsOpen(t, "Trying to access to a nonexistent page."))
        {
            // The range is a copy, so Forget may shorten the list during the loop. Going back to B
            // from A, B, C, D drops C at once and lets D, the current page, close with its
            // animations.
            foreach (var above in _pageTypeList[(_pageTypeList.IndexOf(t) + 1)..])
            {
                var page = Forget(above);
                if (page == CurrentPage) page.PlayCloseAniAndDestory();
                else page.CloseWithoutAnimation();
            }

            ShowPage(t);
        }
    }

    private static void ReportMissing(string path) => DebugUtil.Error($"Prefab NO FOUND! Path:{path}");

    private T? OpenIn<T>(ref UIPage? current, Transform root, string path, object? args) where T : UIPage
    {
        // Checked before the load, so an open page needs no template; args are then dropped.
        if (_pageDict.ContainsKey(typeof(T))) return BringBack<T>(ref current);
        if (AssetLoader.Load<SceneObject>(path) is { } template) return OpenIn<T>(ref current, root, template, args);
        ReportMissing(path);
        return null;
    }

    private T? OpenIn<T>(ref UIPage? current, Transform root, SceneObject template, object? args) where T : UIPage
    {
        if (_pageDict.ContainsKey(typeof(T))) return BringBack<T>(ref current);
        if (current.Exists) current.Hide();
        if (GeneratePanel<T>(template, root) is not { } page) return null;

        // Set and remembered before Init and Open, so that code they run already finds the page
        // registered.
        current = page;
        Remember(typeof(T), page);
        page.Init(args);
        page.Open();
        // As current refers to the field itself, another page opened under the same root from
        // within Init or Open has replaced it by now, and the result is then null unless that page
        // is a T too.
        return current as T;
    }

    /// <summary>
    /// Moves the page up and opens it without running Init again. The class has to be registered,
    /// or the lookup throws.
    /// </summary>
    private T? BringBack<T>(ref UIPage? current) where T : UIPage
    {
        var page = _pageDict[typeof(T)];
        if (page == current)
        {
            DebugUtil.Warning("Trying to show current window.");
            return (T)page;
        }

        MoveToTop(typeof(T));
        if (current.Exists) current.Hide();
        current = page;
        page.Open();
        return current as T;
    }

    private void Remember(Type type, UIPage page)
    {
        // Add throws for a class that is already open, before the list is touched, so OpenIn looks
        // first.
        _pageDict.Add(type, page);
        _pageTypeList.Add(type);
    }

    private bool IsOpen(Type type, string complaint)
    {
        if (_pageDict.ContainsKey(type)) return true;
        DebugUtil.Error(complaint);
        return false;
    }

    private UIPage Forget(Type type)
    {
        _pageTypeList.Remove(type);
        _pageDict.Remove(type, out var page);
        return page!;
    }

    private void MoveToTop(Type type)
    {
        _pageTypeList.Remove(type);
        _pageTypeList.Add(type);
    }

    /// <summary>
    /// Calls Show rather than Open, so the page returns without a new opening.
    /// </summary>
    private void ShowPage(Type type)
    {
        CurrentPage = _pageDict[type];
        CurrentPage.Show();
    }
}
