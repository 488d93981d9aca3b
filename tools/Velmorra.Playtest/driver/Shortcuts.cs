namespace Velmorra.Playtest;

/// <summary>Ways to put a game somewhere without playing up to it.</summary>
public static class Shortcuts
{
    private const int GiftCount = 9;

    /// <summary>What each upgrade costs and does, by its class.</summary>
    public static readonly IReadOnlyDictionary<Type, UpgradeKind> Upgrades = typeof(UpgradeItems).Assembly.GetTypes()
        .Where(type => type.IsSubclassOf(typeof(UpgradeItems)) && !type.IsAbstract)
        .ToDictionary(type => type, type => ((UpgradeItems)Activator.CreateInstance(type)!).Kind);

    extension(GameDriver game)
    {
        /// <summary>The restaurant index of every level, by its number, as the level data has it; entry 0 stands for none.</summary>
        public int[] RestaurantOfEachLevel()
        {
            game.Step(0);
            var economy = GameEconomy.instance;
            return
            [
                0,
                .. Enumerable.Range(1, SubLevel.Levels).Select(level =>
                {
                    economy.initializeData(level, 1);
                    return economy.gpNumber;
                }),
            ];
        }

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

            game.TakeOrderIconsFromMap();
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
        public void SetAllSteps(int step)
        {
            foreach (var kind in Upgrades.Values)
            {
                game.Store.SetInt(kind.StepKey, step);
            }
        }

        /// <summary>
        /// Fills the save as if <paramref name="step"/> steps had been bought, free of charge, with their prices and times.
        /// <typeparamref name="T"/> is one item, a restaurant's base class, or <see cref="UpgradeItems"/> for all of them.
        /// </summary>
        public void SetUpgrades<T>(int step) where T : UpgradeItems
        {
            foreach (var (_, kind) in Upgrades.Where(each => each.Key.IsAssignableTo(typeof(T))))
            {
                game.SetUpgrade(kind, step);
            }
        }

        public void SetUpgrade(UpgradeKind kind, int step)
        {
            game.Store.SetInt(kind.StepKey, step);
            foreach (var (tunable, _) in kind.EffectsAt(0))
            {
                game.Store.SetInt(tunable.Key, tunable.Default);
            }

            foreach (var (tunable, by) in Enumerable.Range(0, step).SelectMany(kind.EffectsAt))
            {
                game.Store.SetInt(tunable.Key, game.Store.GetInt(tunable.Key) + by);
            }
        }

        // In play the map hands them to the recipe book, on the way into the kitchen.
        private void TakeOrderIconsFromMap()
        {
            if (Upgrades.Values.All(kind => game.Store.GetInt(kind.StepKey) == 0))
            {
                return;
            }

            var map = game.Stage.Content.ReadScene(SceneNames.Map);
            foreach (var item in map.Subtree().Select(each => each.Find<UpgradeItems>()).OfType<UpgradeItems>())
            {
                item.ShowInOrders(Station.StepOf(item.Kind.StepKey));
            }
        }
    }
}
