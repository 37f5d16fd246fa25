namespace Quellmarch;

/// <summary>Keeps the counters of a window that covers the main page's own.</summary>
internal static class Balances
{
    /// <summary>Shows both balances now and after every change, for as long as the window exists.</summary>
    public static void Follow(Component window, Text money, Text diamond)
    {
        window.Listen(EnumEventType.Event_Player_Money, Show);
        window.Listen(EnumEventType.Event_Player_Diamond, Show);
        Show();

        void Show()
        {
            money.Value = UnitConvertMgr.Instance.GetIntValue(PlayerMgr.Instance.Money);
            diamond.Value = UnitConvertMgr.Instance.GetIntValue(PlayerMgr.Instance.Diamond);
        }
    }
}
