namespace Velmorra.Tests;

/// <summary>What the tests of the boosts and the shop share.</summary>
internal static class BoostPlay
{
    public const int AllUnlocked = 19;

    extension(GameDriver game)
    {
        /// <summary>Taps each button in turn, and gives the dialogs time to move.</summary>
        public void TapThrough(params string[] buttons)
        {
            foreach (var button in buttons)
            {
                game.Tap(button);
                game.Wait(1);
            }
        }

        /// <summary>Fills the save as if every boost were unlocked, and its free try gone.</summary>
        public void UnlockBoosts(int gems = 0)
        {
            game.Store.SetInt(GameConstants.levelNumber, AllUnlocked);
            game.Store.SetInt(GameConstants.totalGems, gems);
            foreach (var boost in (string[])["instantCook", "noBurnStove", "noAngryCustomer", "doubleCoins", "noAutoServe"])
            {
                game.Store.SetInt($"{boost}BoostFirstUse", 1);
            }
        }

        public Boosts Boost(string name) => game.Find<Boosts>($"Boosts/{name}");

        public string[] OpenDialogs() =>
            [.. game.All<Dialog>().Where(dialog => dialog.Object.IsActive).Select(dialog => dialog.Object.Name)];
    }
}
