namespace Quellmarch.Content;

/// <summary>The tutorial page: what it shares with the main page, and the finger.</summary>
internal static class TutorialPageLayout
{
    public static Component Build()
    {
        var page = Panels.Page<UIMainPageGuide>();

        // It takes no hits, for a touch that begins on the interface fires no shell.
        page._bgRect = page.Group("Background");
        var shared = new PlayPageLayout(page);

        // No task or ranking button stands between it and the map.
        page._shopBtn.InSlot(1);

        var (powers, turrets) = (shared.PowerTab, shared.TurretTab);
        page._skillPanel = shared.SkillPanel;
        page._downBtnPanel = shared.TabBar;
        (page._powerBtn, page._powerUpPanel, page._scrollViewEx_Power) = (powers.Button, powers.Panel, powers.List);
        (page._batteryBtn, page._batteryUpPanel, page._scrollViewEx_Battery) =
            (turrets.Button, turrets.Panel, turrets.List);

        // All that it points at lies along the screen's lower edge, so it comes from above and slides away with them.
        var finger = shared.Bottom.Group("Finger").Sized(0, 0);
        finger.Hand().At(50, 12, 192, 240).Tilted(138).Transform.LocalScale = V(-1, 1, 1);
        page._fingerGo = finger.Owner;
        return page;
    }
}
