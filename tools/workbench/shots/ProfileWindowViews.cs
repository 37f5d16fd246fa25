/*
 * Opens the settings and ranking windows by clicking on the main page, and pictures what a
 * returning player sees after time away. Start runs a prepared player up to play and hands back
 * both the game and its main page, whose buttons the views click. The player given to Start is
 * what sets the scene: stage, past rank or time away.
 */
namespace Quellmarch.Workbench;

/// <summary>The windows about the player: settings, ranking and offline income.</summary>
internal static class ProfileWindowViews
{
    public static void Settings(Studio studio)
    {
        var (game, page) = Start(studio, new PreparedPlayer());
        game.Click(page._settingBtn);
        game.StepSeconds(1);
        studio.Snap();
        var window = (UISettingWindow)page.CurrentWindow!;
        game.Click(window._countryDrop);
        studio.Snap("flags");

        // Close the list and step once before the next click, so that the open list is gone when
        // the next control is used.
        window._countryDrop.Close();
        game.Step();
        game.Click(window._languageDrop);
        studio.Snap("languages");

        window._languageDrop.Close();
        game.Step();
        game.Click(window._nameInputField);
        // Mixes a placeholder, a tag and an emoji into an overlong name, to show how the field
        // copes with text that formatting or markup could take for its own.
        Input.Feed.Type(" {0}<b>🚀 of the very long name");
        game.Step();
        studio.Snap("long-name");
    }

    public static void Ranking(Studio studio)
    {
        var (game, page) = Start(
            studio, new PreparedPlayer { Stage = 32, Also = player => player.LastPlayerStarIndex = 90 });
        game.Click(page._rankBtn);
        game.StepSeconds(1.5);
        studio.Snap("climbing");
        game.StepSeconds(1.5);
        studio.Snap();
    }

    public static void Offline(Studio studio)
    {
        // Nothing is clicked: the 95 minutes away are all that sets this view apart, and the
        // picture comes 2.5 seconds into play.
        Start(studio, new PreparedPlayer { Stage = 22, Away = TimeSpan.FromMinutes(95) }).Game.StepSeconds(1);
        studio.Snap();
    }

    private static (HeadlessGame Game, UIMainPage Page) Start(Studio studio, PreparedPlayer player)
    {
        var game = studio.StartGame(player);
        game.StepUntil(() => GameCtrl.Instance.InGaming);
        game.StepSeconds(1.5);
        // The cast fails at once if another kind of page is current, before any view clicks on it.
        return (game, (UIMainPage)UIController.Instance.CurrentPage!);
    }
}
