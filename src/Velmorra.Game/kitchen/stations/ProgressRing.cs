namespace Velmorra.Game;

/// <summary>The motions of the dial that shows how far a stove or a machine has got. Its first child is the fill.</summary>
public static class ProgressRing
{
    public const float RestScale = 0.7f;

    extension(SceneObject ring)
    {
        public SceneObject RingFill => ring.Children[0];

        public Tween PopUpRing()
        {
            ring.Show();
            return ring.ScaleTo(0.8f, 0.2f).ThenScaleTo(RestScale, 0.2f);
        }

        public void EmptyRing() => ring.RingFill.FillTo(0, 0);

        /// <summary>Hides the ring, and drops whatever its tweens would still have done.</summary>
        public void PutRingAway()
        {
            ring.RingFill.KillTweens();
            ring.KillTweens();
            ring.SetScale(RestScale);
            ring.Hide();
        }
    }
}
