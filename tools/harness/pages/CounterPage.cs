/*
 * Builds a page in code and opens it by the class name, under which Start has just registered the
 * factory. The factory sets both counter images, which are null until then and from which the
 * order setters begin their search.
 */
namespace Quellmarch.Harness;

/// <summary>A page of play with nothing but its two counters, for trying effects on their own.</summary>
internal sealed class CounterPage : UIPage, IPlayPage
{
    public Image MoneyTrans { get; set; } = null!;

    public Image DiamondTrans { get; set; } = null!;

    public RectTransform AimDefaulPosRect => RectTransform;

    public bool RaisesCounters => true;

    /// <summary>Opens one in a run whose content is registered.</summary>
    public static CounterPage Start()
    {
        Panels.Register(nameof(CounterPage), () =>
        {
            var page = Panels.Page<CounterPage>();
            page.MoneyTrans = Counter(page, -220, "coins/money");
            page.DiamondTrans = Counter(page, 260, "coins/diamond");
            return page;
        });
        UIFxCtrl.Instance.Init();
        return UIController.Instance.OpenPage<CounterPage>(nameof(CounterPage))!;
    }

    /// <summary>
    /// An order below 1 is raised to 1, the order the counter's pill is built with, so 0 gives 1
    /// and 5 stays 5.
    /// </summary>
    public void SetMoneyBgOrder(int order) => MoneyTrans.GetInParents<UIDepth>()!.SortingOrder = Math.Max(1, order);

    public void SetDiamondBgOrder(int order) => DiamondTrans.GetInParents<UIDepth>()!.SortingOrder = Math.Max(1, order);

    protected override void InitPage(object? args)
    {
    }

    /// <summary>
    /// Returns the icon and not the pill around it, so the setters look for the depth among its
    /// parents.
    /// </summary>
    private static Image Counter(Component page, float x, string icon) =>
        page.Pill().At(Anchor.Top, x, -86, 380, 76).AtOrder(1).Icon(icon).At(Anchor.Left, 16, 0, 96, 96);
}
