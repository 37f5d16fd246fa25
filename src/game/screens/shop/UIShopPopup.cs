using Foundation;
using UIFramework;

namespace Quellmarch;

/// <summary>The shop: a panel of diamond goods and one of coin goods, which scroll together.</summary>
public sealed class UIShopPopup : UIPopup
{
    private const int GoodsPerRow = 3;
    private const float PositioningDelay = 0.4f;
    private const int Pulses = 2;

    [Authored] internal RectTransform _bg = null!;
    [Authored] internal Text _diamondText = null!;
    [Authored] internal Text _moneyText = null!;
    [Authored] internal MyButton _closeBtn = null!;
    [Authored] internal RectTransform _content = null!;
    [Authored] internal RectTransform _diamonePanel = null!;
    [Authored] internal ScrollRectEx _scrollViewEx_diamond = null!;
    [Authored] internal RectTransform _moneyPanel = null!;
    [Authored] internal ScrollRectEx _scrollViewEx_money = null!;

    private Action? _onOpen;

    /// <summary>Opens the shop on the current page.</summary>
    /// <param name="wanted">The currency whose goods it then points out.</param>
    public static void Visit(CoinType? wanted = null)
    {
        var shop = UIController.Instance.OpenPopup<UIShopPopup>(UIPrefabPath.UI_ShopPopup);
        if (wanted is { } currency) shop?.SetContentPos(currency);
    }

    public override void Open()
    {
        base.Open();
        Timer.Instance.Register(PositioningDelay, _ => _onOpen?.Invoke()).AddTo(Owner);
    }

    /// <summary>Called right after opening, it makes the shop scroll to that currency and pulse it.</summary>
    public void SetContentPos(CoinType coinType)
    {
        if (coinType == CoinType.money) _onOpen = () => PointOut(_moneyPanel, 0.15f, 0.15f);
        if (coinType == CoinType.diamond) _onOpen = () => PointOut(_diamonePanel, 0.2f, 0.1f);
    }

    protected override void OnCreated()
    {
        SafeArea.FitTop(_bg);
        OpenAnimation.Add(new FadeInOutAnimation(_bg.Require<CanvasGroup>(), 0, 1));
        Dismissal.Attach(this, UIController.Instance.CloseWindowByType<UIShopPopup>, _closeBtn);
        Balances.Follow(this, _moneyText, _diamondText);
    }

    protected override void InitPopup()
    {
        Stock(_diamonePanel, _scrollViewEx_diamond, ShopGoodsMgr.Instance.CoinsConfig_diamond.Count);
        Stock(_moneyPanel, _scrollViewEx_money, ShopGoodsMgr.Instance.CoinsConfig_money.Count);
        _content.Require<LayoutGroup>().Rebuild();
        _content.Require<SizeFitter>().Fit();
    }

    /// <summary>Makes a panel tall enough for all its rows, since its list does not scroll by itself.</summary>
    private static void Stock(RectTransform panel, ScrollRectEx list, int goods)
    {
        var rows = (goods + GoodsPerRow - 1) / GoodsPerRow;
        list.viewCount = rows;
        list.UpdateContne(rows);
        list._scrollRect.Enabled = false;
        panel.SizeDelta += new Vector2(0, list._content.Size.Y - list.RectTransform.Size.Y);
    }

    private void PointOut(RectTransform panel, float swellSeconds, float settleSeconds)
    {
        // Scrolled beyond its end, the content would jump away and spring back.
        var furthest = MathF.Max(0, _content.Size.Y - _content.Parent!.RectTransform.Size.Y);
        var panelTop = panel.LocalPosition.Y + panel.Rect.Max.Y;
        _content.AnchoredPosition = new Vector2(0, Math.Clamp(-panelTop, 0, furthest));

        var pulsing = new Sequence(this);
        for (var i = 0; i < Pulses; i++)
        {
            pulsing.Append(panel.TweenScale(1.1f, swellSeconds))
                .Append(panel.TweenScale(0.95f, 0.3f))
                .Append(panel.TweenScale(1, settleSeconds));
        }
    }
}
