/*
 * Gives tests a running headless game and the means to restart it, with control over its tables,
 * its save and the time away. A derived test calls Start first, since Game is null until then;
 * Restart swaps in a new instance, which Dispose later closes. Tables are replaced through the
 * beforeLaunch callback, so that they are in place when the game loads them.
 */
using System.Globalization;
using System.Text.Json.Nodes;
using Foundation;
using Quellmarch.Harness;

namespace Quellmarch.Tests;

/// <summary>Starts the real game under a locale with a decimal comma.</summary>
public abstract class DataTest : IDisposable
{
    /// <summary>
    /// Field initialisers run before the constructor body, so this holds the culture from before
    /// the switch to German.
    /// </summary>
    private readonly CultureInfo _culture = CultureInfo.CurrentCulture;
    private HeadlessGame? _game;

    protected DataTest() => CultureInfo.CurrentCulture = CultureInfo.GetCultureInfo("de-DE");

    private protected HeadlessGame Game => _game!;

    protected static PlayerMgr Player => PlayerMgr.Instance;

    public void Dispose()
    {
        _game?.Dispose();
        CultureInfo.CurrentCulture = _culture;
        GC.SuppressFinalize(this);
    }

    protected static double Value(Long2 amount) => amount.x * Math.Pow(10, amount.y);

    /// <summary>
    /// Throws unless exactly one daily task has this type.
    /// </summary>
    protected static int Progress(QuestType type) =>
        Player.DailyTaskList.Single(task => QuestConfigTaskMgr.Instance
            .GetDailyConfigById(task.taskConfigId)!.questType == (int)type).curNum;

    protected static void ReplaceTable(string path, string json) => Resources.Register(path, () => new TextAsset(json));

    private protected void Start(PreparedPlayer? player = null, Action? beforeLaunch = null) =>
        _game = HeadlessGame.Start(player, beforeLaunch: beforeLaunch);

    protected void Restart(TimeSpan away = default, Action? beforeLaunch = null) =>
        _game = Game.Restart(away, beforeLaunch);

    /// <summary>The player's record as the save holds it now.</summary>
    protected JsonObject SavedPlayer() =>
        JsonNode.Parse(File.ReadAllText(Game.SavePath))![Files.player]!.AsObject();

    protected void RestartWithSave(Action<JsonObject> edit, TimeSpan away = default)
    {
        // Quitting comes before the read, so whatever it writes is part of the text being edited
        // and does not overwrite the edit. The callback changes the parsed tree in place.
        Game.Run.Quit();
        var save = JsonNode.Parse(File.ReadAllText(Game.SavePath))!;
        edit(save[Files.player]!.AsObject());
        File.WriteAllText(Game.SavePath, save.ToJsonString());
        Restart(away);
    }
}
