/*
 * Walks one game through its advertising and saves a picture at each stop. It starts with the
 * full-screen cards and two banners, goes on to the map for the life and gem offers, and ends in a
 * kitchen with the coin offer. Stops share one game, so each relies on the previous ad or dialog
 * having been closed.
 */
namespace Velmorra.Playtest;

/// <summary>Every house card, the banners, and the three buttons that offer a video.</summary>
public static class AdsTour
{
    public static void Take(Gallery gallery)
    {
        using var game = new GameDriver(prepare: fresh =>
        {
            fresh.UsesHouseAds = true;
            fresh.Store.SetInt(GameConstants.hasAgreedWithPrivacy, 1);
            fresh.SetLevelsDone(4);
            fresh.SkipFirstSpin();
        });
        game.Wait(2);
        var ads = OrrinfeldAds.instance!;
        // The number in the picture name counts showings from 1, not positions in the array;
        // closing each ad clears the way for the next.
        for (var card = 1; card <= game.App.AdScreen.cards.Length; card++)
        {
            ads.Show_Mediation_Interstatial();
            Picture(FormattableString.Invariant($"card-{card}"));
            game.CloseAd();
        }

        ads.ShowBanner(0);
        Picture("banner-wide");
        ads.ShowBanner(5);
        Picture("banner");

        game.OpenMap();
        game.Store.SetInt(GameConstants.totalEnergy, 2);
        // The map is opened again so that Lives is tapped on a map loaded with the lowered energy.
        game.OpenMap();
        game.Wait(2);
        game.Tap("Lives");
        Picture("offer-life");
        game.Tap("Lives Dialog/Watch Video");
        Picture("rewarded", after: 2.2);
        game.CloseAd();
        game.Tap("Lives Dialog/Close");
        game.Wait(1);
        game.Tap("Shop Button");
        game.Wait(1);
        game.Tap("Gems Tab");
        Picture("offer-gems");

        game.OpenKitchen(level: 2);
        game.The<Table>().getAndSetTargetesThing(rewardOfItems: 126, 1, isAngery: false);
        game.The<GameComplete>().levelCompleted();
        game.Wait(1);
        game.CloseAd();
        Picture("offer-coins", after: 4);
        game.Tap("Complete Dialog/Watch Video");
        Picture("offer-coins-paid", after: 8);

        void Picture(string name, double after = 1)
        {
            game.Wait(after);
            gallery.Add(game, $"ads-{name}");
        }
    }
}
