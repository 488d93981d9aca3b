/*
 * Follows the kitchens of restaurants 3 and 4 from the shipped files into the running game. The
 * first test reads the packs directly, and the others go through AssetsLoadingScript, whose
 * assetBundle and isDownloadedSpecificBundle arrays have index 0 for Table 3 and index 1 for Table
 * 4. Loading one kitchen frees the other, so the tests look at the flags, the sprites' bitmaps and
 * the product book that points to them.
 */
using Velmorra.Desktop;

namespace Velmorra.Tests;

/// <summary>The kitchens of restaurants 3 and 4, from the folder beside the program.</summary>
public sealed class ShippedBundleTests
{
    [Theory]
    [InlineData("Table 3", "table3", "sweets/")]
    [InlineData("Table 4", "table4", "pizzeria/")]
    public void A_kitchen_and_its_art_are_only_in_its_bundle(string scene, string name, string artFolder)
    {
        var manifest = BundleManifest.Parse(Shipped("bundles/manifest.json"));
        // The bundle is opened with the hash that the manifest lists for its name, so the two
        // files have to match each other.
        using var bundle = BundleFile.Open(Shipped($"bundles/{name}.bundle"), manifest.HashOf(name)!);
        using var main = BundleFile.Open(Shipped("game.pack"));

        Assert.Equal([scene], bundle.SceneNames);
        Assert.DoesNotContain(scene, main.SceneNames);
        Assert.Empty(bundle.Sprites.Keys.Intersect(main.Sprites.Keys));
        Assert.Contains(bundle.Sprites.Values, IsOfKitchen);
        Assert.DoesNotContain(main.Sprites.Values, IsOfKitchen);

        // The map has the showroom and its goods.
        bool IsOfKitchen(Sprite sprite) => sprite.Name.StartsWith(artFolder)
            && !sprite.Name.StartsWith($"{artFolder}goods-") && sprite.Name != $"{artFolder}showroom";
    }

    [Fact]
    public void The_first_tap_on_a_bundled_level_loads_it_behind_a_screen_that_blocks_everything_and_the_second_plays_it()
    {
        // Offline from the start, so the bundle can come only from the files beside the program.
        // With 40 levels finished, level 41 is the next to play and the first in Table 3.
        using var game = Play.Map(levelsDone: 40, prepare: fresh => fresh.IsOnline = false);
        var loader = game.The<AssetsLoadingScript>();
        var ui = game.The<UpgradesAndLevelUI>();
        var level = game.Find("Level 41");
        game.WaitUntil(() => game.CanTap(level));
        game.Wait(3);
        game.Tap(level);
        Assert.False(game.CanTap(level));
        // The back key is pressed while the loading screen is up and must have no effect; a dialog
        // opened by it would be found once the screen has gone.
        game.PressBack();
        Assert.Equal(1, game.WaitUntil(() => !loader.DLC_canvas.IsActive), 0.02);
        Assert.False(ui.IsAnyDialogUp);

        // The bundle is loaded by now, so this tap leads to the level's dialog without the loading
        // screen.
        game.Tap(level);
        Assert.False(loader.DLC_canvas.IsActive);
        game.Wait(1);
        game.Tap(ui.playButton);
        game.WaitUntil(() => game.SceneName == "Table 3");
        // Loading and playing a shipped kitchen saves no copy, so not even the data folder has
        // been made.
        Assert.False(Directory.Exists(game.DataFolder));
    }

    [Fact]
    public void Loading_another_bundle_frees_the_first_and_all_that_points_into_it()
    {
        using var game = Play.Kitchen(level: 41);
        var loader = game.The<AssetsLoadingScript>();
        var book = game.The<ProductsGame>();
        var sprites = loader.assetBundle[0]!.Sprites.Values.ToList();
        book.table3DonutSprite = sprites[0];
        book.loadTableStuff(2);
        // Drawing gives sprites their bitmaps. The check after it matters, because sprites that
        // never had one would make the later test for freed bitmaps pass for nothing.
        game.Picture().Dispose();
        Assert.Contains(sprites, sprite => sprite.HasBitmap);
        game.OpenMap();

        loader.LoadDLCButton(1);
        // Both flags are down right after the call: the old bundle is freed at once, while the new
        // one is in only after about a second.
        Assert.Equal([false, false], loader.isDownloadedSpecificBundle);
        Assert.DoesNotContain(sprites, sprite => sprite.HasBitmap);
        Assert.DoesNotContain(book.table3DonutSprite, sprites);
        Assert.Null(book.getSprite(GameConstants.table3Donut, 2));
        Assert.Equal("Downloading Game Assets", loader.ShowText.Value);
        game.Wait(1.1);
        Assert.Equal([false, true], loader.isDownloadedSpecificBundle);
        Assert.Single(game.Log.Lines, "Yes Unloaded");

        // Going on to play and draw a kitchen would reveal a reference that still leads to freed
        // art.
        game.OpenKitchen(level: 45);
        game.WaitUntil(() => game.All<OrderBalloon>().Exists(balloon => balloon.Object.IsActive));
        game.Wait(1);
        game.Picture().Dispose();
    }

    [Fact]
    public void A_replay_that_waited_over_a_restart_loads_its_bundle()
    {
        // Stores a replay of level 83 before the game opens the map, as if it had been chosen in
        // an earlier run. Play is then tapped without choosing a level, so nothing has loaded the
        // bundle yet. The stored sub-level 2 arrives in the kitchen as 1.
        using var game = Play.Map(levelsDone: 85, prepare: save =>
        {
            save.Store.SetInt(GameConstants.shouldTargetScreenOn, 1);
            save.Store.SetInt(GameConstants.selectedLevelNumber, 83);
            save.Store.SetInt(GameConstants.selectedSubLevelNumber, 2);
            save.Store.SetString(GameConstants.current_Scene_name_prefs, "Table 4");
        });
        var play = game.The<UpgradesAndLevelUI>().playButton;
        game.WaitUntil(() => game.CanTap(play));
        game.Tap(play);
        game.WaitUntil(() => game.SceneName == "Table 4");
        game.Step();

        Assert.Equal((83, 1), (game.The<Table>().levelNumber, game.The<Table>().subLevelNumber));
    }

    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void A_folder_elsewhere_serves_the_kitchens_named_by_a_file_address_or_its_path(bool asFileAddress)
    {
        // The prefix contains spaces, so the file address has them escaped while the plain path
        // does not, and both forms must lead to the same folder.
        var folder = Directory.CreateTempSubdirectory("velmorra bundles ");
        try
        {
            foreach (var file in Directory.GetFiles(Path.Combine(AppContext.BaseDirectory, BundleSource.ShippedFolder)))
            {
                File.Copy(file, Path.Combine(folder.FullName, Path.GetFileName(file)));
            }

            // Declared inside the try block, the game is disposed before the finally block deletes
            // the folder it reads from.
            using var game = Play.Menu(fresh => fresh.Settings[BundleSource.Setting] =
                asFileAddress ? new Uri(folder.FullName).AbsoluteUri : folder.FullName);
            var loader = game.The<AssetsLoadingScript>();
            loader.LoadDLCButton(1);
            game.WaitUntil(() => loader.isDownloadedSpecificBundle[1], atMost: 2);
            Assert.DoesNotContain(game.Log.Lines, line => line.Contains("Error"));
        }
        finally
        {
            folder.Delete(recursive: true);
        }
    }

    private static byte[] Shipped(string file) => File.ReadAllBytes(Path.Combine(AppContext.BaseDirectory, file));
}
