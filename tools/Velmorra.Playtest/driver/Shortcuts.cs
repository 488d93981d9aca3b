using System.Reflection;

namespace Velmorra.Playtest;

/// <summary>Ways to put a game somewhere without playing up to it.</summary>
public static class Shortcuts
{
    /// <summary>The keys of all upgrade steps.</summary>
    public static readonly string[] StepKeys =
    [
        .. typeof(GameConstants).GetFields(BindingFlags.Public | BindingFlags.Static)
            .Where(field => field.Name.StartsWith("upgradeTable", StringComparison.Ordinal)
                || field.Name.StartsWith("unlockTable", StringComparison.Ordinal))
            .Select(field => (string)field.GetValue(null)!),
    ];

    extension(GameDriver game)
    {
        /// <summary>Starts a sub-level in its kitchen, with the stations that the levels before it have unlocked.</summary>
        public void OpenKitchen(int level, int subLevel = 1)
        {
            game.Step(0);
            var economy = GameEconomy.instance;
            economy.initializeData(level, subLevel);
            var restaurant = economy.gpNumber;
            var scene = game.Stage.Content.ReadScene($"Table {restaurant + 1}");
            var stations = scene.Subtree().Select(each => each.Find<Table>()).OfType<Table>().Single().unlockItemsbyLevel;
            for (var earlier = subLevel == 1 ? level - 1 : level; earlier > 0; earlier--)
            {
                economy.initializeData(earlier, 1);
                foreach (var station in economy.gpNumber == restaurant ? economy.unlockItemNumbers : [])
                {
                    game.Store.SetInt(GameConstants.unlockItemsStatus + stations[station].Name, 1);
                    game.Store.SetInt(GameConstants.unlockItemsStatus + stations[station].Name + "Particles", 1);
                }
            }

            economy.initializeData(level, subLevel);
            game.Stage.Open(scene);
            game.Step(0);
        }

        /// <summary>Puts every station at an upgrade step; prices and times stay as they are.</summary>
        public void SetAllSteps(int step) => Array.ForEach(StepKeys, key => game.Store.SetInt(key, step));
    }
}
