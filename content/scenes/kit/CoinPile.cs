namespace Velmorra.Content;

/// <summary>A pile of coins that springs up soon after its parent is shown, and bursts when it is tapped.</summary>
public static class CoinPile
{
    private const float DelaySeconds = 0.7f;

    /// <summary>Adds the pile at a place on its parent; returns the object that holds it.</summary>
    public static SceneObject Add(SceneObject parent, float x, float y)
    {
        var holder = parent.Child("Coin Pile", x, y);
        var coins = holder.Picture("Pile", "ui/coin-pile").Tappable().Animated(Motions.SpringIn()).Hidden();
        var pile = holder.Add(new CoinsAnimation
        {
            coins = coins,
            coinAnimation = coins.Get<Animation>(),
            coinsParticles = holder.Child("Burst").Sized(80, 30).Hidden().Add(new Particles
            {
                Sprites = Assets.Sprites("ui/coin"),
                Burst = 22,
                Lifetime = new Vector2(0.8f, 1.2f),
                Speed = new Vector2(380, 760),
                Direction = new Vector2(-35, 35),
                Gravity = 1300,
                StartScale = 0.6f,
                EndScale = 0.45f,
                Spin = 300,
            }),
        });
        return holder.Playing(new Clip { Name = "Wait", Seconds = DelaySeconds }.Calling(pile.giveCoins, at: 1));
    }
}
