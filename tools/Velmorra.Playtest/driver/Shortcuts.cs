using System.Reflection;

namespace Velmorra.Playtest;

/// <summary>Ways to put a game somewhere without playing up to it.</summary>
public static class Shortcuts
{
    private const int GiftCount = 9;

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
            var name = $"Table {restaurant + 1}";
            game.LoadBundleOf(name);
            var scene = game.Stage.Content.ReadScene(name);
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

        /// <summary>Has the game's loader bring in the bundle that a scene needs, if any, from the shipped folder.</summary>
        public void LoadBundleOf(string scene)
        {
            game.Step(0);
            var loader = AssetsLoadingScript.instance;
            if (loader.BundleOf(scene) is not { } bundle || loader.isDownloadedSpecificBundle[bundle])
            {
                return;
            }

            // A kitchen that is still open would play on meanwhile, and may be of the bundle that is unloaded.
            game.Stage.Open(new SceneObject(""));
            loader.LoadDLCButton(bundle);
            game.WaitUntil(() => loader.isDownloadedSpecificBundle[bundle]);
        }

        public void OpenMap() => game.OpenScene(SceneNames.Map);

        public void OpenScene(string name)
        {
            game.Step(0);
            game.Stage.Open(game.Stage.Content.ReadScene(name));
            game.Step(0);
        }

        /// <summary>Fills the save as if the first levels had been won with three stars, and their keys collected.</summary>
        public void SetLevelsDone(int levels)
        {
            game.Store.SetInt(GameConstants.levelNumber, levels);
            game.Store.SetInt(GameConstants.keyValue, levels);
            for (var level = 1; level <= levels; level++)
            {
                game.Store.SetInt($"{GameConstants.levelNumber}{GameConstants.subLevels}{level}", 3);
                game.Store.SetInt($"{GameConstants.keyGot}{level}", 1);
                game.Store.SetInt($"{GameConstants.keyGot}isAdded of{level}", 1);
            }

            // A box that counts as seen opens without its long reveal, and still only for enough keys.
            for (var gift = 1; gift <= GiftCount; gift++)
            {
                game.Store.SetInt($"{GameConstants.giftOpenStatus}{gift}", 1);
            }
        }

        /// <summary>Fills the save as if the first spin had been claimed, and the next free one were hours away.</summary>
        public void SkipFirstSpin()
        {
            game.Store.SetInt(GameConstants.is_first_time_daily_reward, 2);
            game.Store.SetInt(GameConstants.isTimerRunningForSpinWheel, 1);
            game.Store.SetInt(GameConstants.spinWheelTimeToStore, (int)TimeSpan.FromHours(8).TotalSeconds);
        }

        /// <summary>Opens or closes the menu's settings fan, and waits for its buttons to arrive.</summary>
        public void ToggleFan()
        {
            game.Tap("Cog");
            game.Wait(0.35);
        }

        /// <summary>Puts every station at an upgrade step; prices and times stay as they are.</summary>
        public void SetAllSteps(int step) => Array.ForEach(StepKeys, key => game.Store.SetInt(key, step));
    }
}
