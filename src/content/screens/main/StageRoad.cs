namespace Quellmarch.Content;

/// <summary>The ten boxes that stand for the stages of the current area.</summary>
internal static class StageRoad
{
    private const float BoxStride = 76;

    /// <param name="isMainPage">Elsewhere the current stage counts as passed.</param>
    public static void Add(Component parent, Vector2 anchor, float y, bool isMainPage)
    {
        var road = parent.Pill(0.82f).Named("Stages").At(anchor, 0, y, BoxStride * StagePlace.PerArea + 16, 72);
        for (var index = 0; index < StagePlace.PerArea; index++)
        {
            var x = (index - (StagePlace.PerArea - 1) / 2f) * BoxStride;
            road.Picture(Skins.Rounded, Color.White.WithAlpha(0.9f)).At(x, 0, 36, 36);

            // A box takes its picture's own size, and the pictures are drawn large.
            road.Picture(null).At(x, 0, 0, 0).Scaled(0.5f).With(new UIMainPageLvItem
            {
                _index = index,
                _isMainPage = isMainPage,
                _commenImg = Skins.File("UISprite/stage"),
                _bossImg = Skins.File("icons/skull"),
                _passColor = Palette.Green,
                _curColor = Palette.Gold,
                _notPassColor = Palette.Disabled,
                _bossColor = Color.White,
            });
        }
    }
}
