namespace Velmorra.Game;

/// <summary>A pile of coins that bursts when it is tapped. It is only for show, and pays nothing.</summary>
public sealed class CoinsAnimation : GameComponent, ITapHandler
{
    private const int Chinks = 10;
    private const float ChinkSeconds = 0.1f;

    public SceneObject coins = null!;
    public Animation coinAnimation = null!;
    public Particles coinsParticles = null!;

    /// <summary>Whether the pile has been tapped since it was last given.</summary>
    public bool isClicked { get; private set; }

    public static IEnumerable<Wait> runSoundOfCoins()
    {
        for (var i = 0; i < Chinks; i++)
        {
            Sounds.coinsAddSound();
            yield return Wait.Seconds(ChinkSeconds);
        }
    }

    public void giveCoins()
    {
        Sounds.coinsThroughSound();
        coins.Show();
        Object.Show();
        coinAnimation.Play();
        isClicked = false;
    }

    public void OnTap()
    {
        if (!isClicked)
        {
            isClicked = true;
            coins.Hide();
            coinsParticles.Object.Show();
            Sounds.coinsAddSound();
        }
    }
}
