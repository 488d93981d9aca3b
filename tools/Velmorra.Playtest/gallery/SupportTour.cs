/*
 * Pictures the support screen empty, with its subjects open, and as a chat. One game is used
 * throughout, so the letters sent earlier are still part of the conversation when the last picture
 * is taken.
 */
namespace Velmorra.Playtest;

public static class SupportTour
{
    public static void Take(Gallery gallery)
    {
        using var game = new GameDriver(prepare: game => game.Store.SetInt(GameConstants.hasAgreedWithPrivacy, 1));
        game.Wait(2);
        game.OpenSupport();
        gallery.Add(game, "support-empty");
        game.FillInSupport("zoe@example.com", "Hello!");
        game.Tap("Send");
        game.Tap("Form/Subject");
        gallery.Add(game, "support-subjects");
        // Leaves the subjects before the form is filled in again.
        game.PressBack();
        game.FillInSupport("", "My fish burns on level 12 before I can plate it.\nIs there a trick?", subject: 3);
        game.Tap("Send");
        game.FillInSupport("", "Could the sweet shop serve crème brûlée?", subject: 4);
        game.Tap("Send");
        // Seven repeats make about 300 characters; the letter is left unsent, so it is still being
        // written in the picture.
        game.FillInSupport("", string.Concat(Enumerable.Repeat("A long letter scrolls while it is written. ", 7)), subject: 5);
        gallery.Add(game, "support-chat");
    }
}
