namespace Velmorra.Content;

/// <summary>The chef at full length, with something on her platter.</summary>
public static class ChefKit
{
    private static readonly Vector2 Platter = new(94, -38);

    extension(SceneObject self)
    {
        /// <param name="serving">A restaurant's art folder for its own dish, or "cloche" for a covered one.</param>
        public SceneObject Chef(string serving, float x, float y)
        {
            var chef = self.EmptyHandedChef(x, y);
            chef.Picture("Serving", $"title/serving-{serving}", Platter.X, Platter.Y - 46);
            return chef;
        }

        /// <summary>She presents an icon in place of a dish; returns the icon.</summary>
        public Image ChefPresenting(string sprite, float x, float y, float scale) =>
            self.EmptyHandedChef(x, y).Scaled(scale).Emblem(sprite, Platter.X, Platter.Y - 46, 104);

        private SceneObject EmptyHandedChef(float x, float y) =>
            self.Picture("Chef", "title/chef", x, y).Playing(Motions.Bob(4, 2.6f));
    }
}
