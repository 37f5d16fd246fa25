namespace Quellmarch;

public sealed partial class UIController
{
    private readonly Dictionary<Type, UIPage> _pageDict = [];
    private readonly List<Type> _pageTypeList = [];

    /// <summary>The top of the page stack. The last page stays here after it has closed, until another opens.</summary>
    public UIPage? CurrentPage { get; private set; }

    public IReadOnlyDictionary<Type, UIPage> PageDict => _pageDict;

    /// <summary>The page stack, from the bottom.</summary>
    public IReadOnlyList<Type> PageTypeList => _pageTypeList;

    /// <summary>Hides the current page and opens one above it. An open page comes back as it was left.</summary>
    public T? OpenPage<T>(string path, object? args = null) where T : UIPage
    {
        if (_pageDict.ContainsKey(typeof(T))) return BringBack<T>();
        if (AssetLoader.Load<SceneObject>(path) is { } template) return OpenPage<T>(template, args);
        DebugUtil.Error($"Prefab NO FOUND! Path:{path}");
        return null;
    }

    public T? OpenPage<T>(SceneObject pageObj, object? args = null) where T : UIPage
    {
        if (_pageDict.ContainsKey(typeof(T))) return BringBack<T>();
        if (CurrentPage.Exists) CurrentPage.Hide();
        if (GeneratePanel<T>(pageObj) is not { } page) return null;

        CurrentPage = page;
        _pageTypeList.Add(typeof(T));
        _pageDict.Add(typeof(T), page);
        page.Init(args);
        page.Open();
        return CurrentPage as T;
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
        if (_pageTypeList.Count < 2)
        {
            DebugUtil.Warning("There is no page.");
            return;
        }

        MoveToTop(_pageTypeList[^2]);
        ShowPage(_pageTypeList[^1]);
    }

    public void CloseCurrentPage() => BackToPageByNum(1);

    public void BackToLastPage() => BackToPageByNum(1);

    public void BackToPageByNum(int n)
    {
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
            foreach (var above in _pageTypeList[(_pageTypeList.IndexOf(t) + 1)..])
            {
                var page = Forget(above);
                if (page == CurrentPage) page.PlayCloseAniAndDestory();
                else page.CloseWithoutAnimation();
            }

            ShowPage(t);
        }
    }

    private T? BringBack<T>() where T : UIPage
    {
        var page = _pageDict[typeof(T)];
        if (page == CurrentPage)
        {
            DebugUtil.Warning("Trying to show current window.");
            return (T)page;
        }

        MoveToTop(typeof(T));
        if (CurrentPage.Exists) CurrentPage.Hide();
        CurrentPage = page;
        page.Open();
        return CurrentPage as T;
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

    private void ShowPage(Type type)
    {
        CurrentPage = _pageDict[type];
        CurrentPage.Show();
    }
}
