/*
 * Fills one row of the shop from the diamond or coin list whenever the scroll list gives it an
 * index.
 */
using UIFramework;

namespace Quellmarch;

/// <summary>A row of goods in the shop.</summary>
public sealed class UIShopPopupCoinsNode : ScrollRectItem
{
    [Authored] internal List<UIShopPopupCoinItem> _itemList = [];
    [Authored] internal bool _isDiamond = true;

    public override int Index
    {
        set
        {
            base.Index = value;
            InitData();
        }
    }

    public void InitData()
    {
        var goods = _isDiamond ? ShopGoodsMgr.Instance.CoinsConfig_diamond : ShopGoodsMgr.Instance.CoinsConfig_money;
        for (var i = 0; i < _itemList.Count; i++)
        {
            // With 3 items, row 1 takes goods 3 to 5. A position past the end gives null, and that
            // slot is hidden.
            var config = goods.ElementAtOrDefault(Index * _itemList.Count + i);
            _itemList[i].Owner.SetActive(config is not null);
            if (config is not null) _itemList[i].InitData(config);
        }
    }
}
