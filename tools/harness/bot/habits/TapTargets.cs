namespace Quellmarch.Harness;

/// <summary>Taps the weakest enemy in the picture, and so finishes one off before it starts on the next.</summary>
internal sealed class TapTargets : IHabit
{
    public bool Act(Bot bot) => GameCtrl.Instance.InGaming && SceneObject.FindAll<Enemy>()
        .Where(enemy => enemy.Alive)
        .OrderBy(enemy => enemy.Health)
        .Any(enemy => bot.TapScene(enemy.Require<Collider>().WorldCenter));
}
