namespace Velmorra.Game;

/// <summary>For the clip of an offer that unrolls, and is then to stay as it is.</summary>
public sealed class GenericFunctions : Component
{
    public void Stop_Offer_Scroll_Anim() => Object.Get<Animator>().Enabled = false;
}
