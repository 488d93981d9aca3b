/*
 * Fills a kitchen with four spots at the counter and ten reusable customers, and hands both to the
 * CustomerManager. Add is the way in: it makes the spots, the candy sparkles and the figures, and
 * then hangs an order balloon and a payment display on each customer. Those two go on the
 * customer's overlay, which therefore has to exist before AddBalloon and AddPayment run. Figures,
 * balloons and coins start hidden, and the components given to them do the showing and moving. The
 * clips are static and shared by the figures, except the nod, which carries a callback of its own.
 */
using SkiaSharp;
using static Velmorra.Content.Motions;

namespace Velmorra.Content;

/// <summary>The counter's spots and the pool of customers, each with its order balloon.</summary>
public static class Guests
{
    /// <summary>
    /// Used for the spots and for the set-out points alike, so that both lie at the same height.
    /// </summary>
    private const float FigureY = -132;
    private const float WalkOutSeconds = 2.4f;
    /// <summary>
    /// Slot makes this many hidden images for each dish up front, so a recipe with more parts needs
    /// a larger number here.
    /// </summary>
    private const int LongestRecipe = 6;

    /// <summary>A spot earns nothing meanwhile, so this caps a quick player's rate. The levels are tuned to it.</summary>
    private const float WalkInSeconds = 4;

    /// <summary>Where a free customer waits, out of sight.</summary>
    private const float SetOutX = 1060;

    /// <summary>
    /// A customer comes out of the distance straight to its spot. Far off it is smaller, and lower by as much as it
    /// shrinks, so that its feet stay behind the counter.
    /// </summary>
    private const float DistantScale = 0.62f;
    private const float FigureHalfHeight = 110;
    /// <summary>
    /// A figure shrinks about its centre, so far off its feet lie 110 * 0.62 = 68.2 below it
    /// instead of 110. The offset of 0.38 * 110 = 41.8 makes up the difference.
    /// </summary>
    private static readonly Vector2 Distance = new(0, (1 - DistantScale) * FigureHalfHeight);

    /// <summary>The tip of a balloon's tail, from the figure's centre. The balloon pops out of this point.</summary>
    private static readonly Vector2 Mouth = new(66, 36);
    private static readonly Vector2 Paid = new(150, -36);
    /// <summary>
    /// Measured from the tip of the balloon's tail. Y grows downwards, so the first dish is the
    /// lowest and each further one lies 72 higher. The number of entries is also the number of
    /// dishes that a balloon has room for.
    /// </summary>
    private static readonly Vector2[] SlotPositions = [new(77, 6), new(77, -66), new(77, -138)];
    /// <summary>
    /// One spot is made for each entry. They stand 310 apart.
    /// </summary>
    private static readonly float[] SpotXs = [-535, -225, 85, 395];
    private static readonly string[] Women = ["lily", "granny", "amara", "mei", "sofia"];
    /// <summary>
    /// Figure looks a name up here to set isMan. The names are also part of the sprite paths, so
    /// renaming a person means renaming the art too.
    /// </summary>
    private static readonly string[] Men = ["captain", "kofi", "raj", "timmy", "bruno"];

    // A figure ends just below the counter's edge, so its motions dip and squash rather than rise.
    private static readonly Clip Stand = new()
    {
        Name = "Stand",
        Seconds = 3.2f,
        Loops = true,
        Y = Through(0, 3, 0, 3, 0),
        Rotation = Through(-0.8f, 0.8f, -0.8f),
    };

    /// <summary>
    /// Two steps to a loop: the body is lowest, widest and flattest at the start, the middle and
    /// the end. Each track ends on the value it began with, so the loop has no jump.
    /// </summary>
    private static readonly Clip Walk = new()
    {
        Name = "Walk",
        Seconds = 0.6f,
        Loops = true,
        Y = Through(18, 0, 18, 0, 18),
        Rotation = Through(-3, 5, -3),
        ScaleX = Through(1.02f, 0.99f, 1.02f, 0.99f, 1.02f),
        ScaleY = Through(0.98f, 1.02f, 0.98f, 1.02f, 0.98f),
    };

    private static readonly Clip Delight = new()
    {
        Name = Customer.Delight,
        Seconds = 0.5f,
        Y = Through(0, 10, -12, 4, 0),
        ScaleX = Through(1, 1.05f, 0.97f, 1.02f, 1),
        ScaleY = Through(1, 0.95f, 1.07f, 0.98f, 1),
    };

    private static readonly Clip Huff = new() { Name = Customer.Huff, Seconds = 0.5f, X = Through(0, -7, 7, -6, 5, -3, 0) };

    /// <summary>
    /// Key times are fractions of the clip, so the figure is fully visible after 0.35 * 4 = 1.4
    /// seconds. In the same way Retreat has faded out after 0.5 * 2.9 = 1.45 seconds, well before
    /// the walk of 2.4 seconds is over.
    /// </summary>
    private static readonly Clip Approach = new()
    {
        Name = Customer.Approach,
        Seconds = WalkInSeconds,
        Opacity = new() { Keys = [new(0, 0), new(0.35f, 1), new(1, 1)] },
    };

    // Outlasts the walk, so that the customer is hidden before the clip lets go of it.
    private static readonly Clip Retreat = new()
    {
        Name = Customer.Retreat,
        Seconds = WalkOutSeconds + 0.5f,
        Opacity = new() { Keys = [new(0, 1), new(0.5f, 0), new(1, 0)] },
    };

    /// <summary>
    /// Overshoots to 1.12 before settling at full size. The dish slots and the flying target icon
    /// use it.
    /// </summary>
    private static readonly Clip PopIn = new()
    {
        Name = "Pop In",
        Seconds = 0.22f,
        ScaleX = Through(0.4f, 1.12f, 1),
        ScaleY = Through(0.4f, 1.12f, 1),
    };

    /// <summary>Figures go behind the counter, bubbles before it, and what flies to the target bar over the HUD.</summary>
    public static void Add(
        SceneObject figures, SceneObject bubbles, SceneObject targetBar, CustomerManager manager, float iconScale)
    {
        // The spots get the same two constants that Approach and Retreat take their lengths from,
        // so fading and walking stay in step.
        manager.customerStayPosition =
        [
            .. SpotXs.Select((x, i) => figures.Child($"Spot {i + 1}", x, FigureY).Add(new CustomerStayPosition
            {
                customerManager = manager,
                timeToReachPosition = WalkInSeconds,
                timeToOutPosition = WalkOutSeconds,
            })),
        ];
        manager.candyParticles = CandySparkles(bubbles);

        string[] people = [.. Women, .. Men];
        // Sides alternate by index, which puts five people on each side, women and men on both.
        // The phase is the fraction of i * 0.37, so for i = 3 it is 0.11 (from 1.11), and the
        // figures don't sway in unison.
        manager.customer = [.. people.Select((who, i) => Figure(figures, who, isOnRight: i % 2 == 0, phase: i * 0.37f % 1))];
        foreach (var customer in manager.customer)
        {
            customer.customerManager = manager;
            // The overlay hangs under the bubbles and not under the figure, since the figure is
            // drawn behind the counter and its order before it.
            customer.overlay = bubbles.Child($"{customer.Object.Name} Order").Hidden();
            AddBalloon(customer, iconScale);
            AddPayment(customer, targetBar);
        }
    }

    /// <summary>
    /// A method and not a shared field, because Figure ties the clip to a callback on one figure's
    /// body.
    /// </summary>
    private static Clip Nod() => new() { Name = "Nod", Seconds = 0.45f, Y = Through(0, 9, 0), Rotation = Through(0, 3, 0) };

    /// <summary>
    /// Builds a customer in two layers. The outer object has the one-off clips, such as fading in
    /// or huffing, and the body inside it walks, nods or stands. Being separate objects, they can
    /// move at the same time without overwriting each other.
    /// </summary>
    private static Customer Figure(SceneObject figures, string person, bool isOnRight, float phase)
    {
        var side = isOnRight ? 1 : -1;
        var start = new Vector2(side * SetOutX, FigureY);
        var figure = figures.Child(char.ToUpperInvariant(person[0]) + person[1..], start.X, start.Y)
            .Animated(Delight, Huff, Approach, Retreat).Hidden();
        var body = figure.Child("Body");
        // Time 1 is the end of the clip, so the nod is complete before the customer's condition
        // changes.
        var nod = Nod().Calling(body.Add<MISCL>().changeConditionOfCustomerToNormal, at: 1);
        body.Add(new Animator { Parameter = GameConstants.customerState, Clips = [Walk, nod, Stand], Phase = phase });
        body.Picture("Figure", $"people/{person}-body");
        // Added after the figure, so that it lies over it. It begins with the first of the
        // bodySprites, the calm one.
        body.Picture("Face", $"people/{person}-calm");
        return figure.Add(new Customer
        {
            body = body,
            bodySprites = Assets.Sprites($"people/{person}-calm", $"people/{person}-happy", $"people/{person}-angry"),
            isMan = Men.Contains(person),
            isOnRight = isOnRight,
            positionsOfCustomer = [Distance, start],
            distantScale = DistantScale,
        });
    }

    private static void AddBalloon(Customer customer, float iconScale)
    {
        // The box has its origin at the tail's tip, so scaling it up from 0.3 makes the balloon
        // grow out of the mouth.
        var box = customer.overlay.Child("Order Box", Mouth.X, Mouth.Y).Scaled(0.3f).Hidden();
        var balloon = box.Panel("Balloon", "ui/speech", 89, 0, 146, 96);
        var gauge = balloon.Picture("Patience", "kitchen/patience-track", 54, -2).Hidden();
        var bar = gauge.Picture("Bar", "kitchen/patience-calm").Image;
        bar.FillMode = FillMode.BottomToTop;

        customer.orderBox = box;
        customer.patienceBar = bar;
        customer.patienceBars = Assets.Sprites("kitchen/patience-calm", "kitchen/patience-angry");
        customer.ordersPositions = SlotPositions;
        // The slots are built from the same array as ordersPositions, so slot i starts out at
        // position i. They hang on the box, beside the balloon and not inside it, which is why
        // OrderBalloon is handed them separately.
        customer.orders = [.. SlotPositions.Select((at, i) => Slot(box.Child($"Dish {i + 1}", at.X, at.Y), iconScale))];
        customer.balloon = balloon.Add(new OrderBalloon
        {
            Slots = customer.orders,
            Tail = balloon.Picture("Tail", "ui/speech-tail", -79),
            Gauge = gauge,
            GaugeFill = bar.Object,
        });
    }

    private static SceneObject Slot(SceneObject slot, float iconScale)
    {
        for (var i = 1; i <= LongestRecipe; i++)
        {
            slot.Child($"Item {i}").With(new Image()).With(new IngridientName()).Hidden();
        }

        // The slot's scale applies to the tick as well, so dividing by it first keeps the tick 52
        // wide: with a scale of 0.8 it is laid out at 65, and 65 * 0.8 = 52. The scale must not be
        // 0.
        slot.Icon("Served", "ui/tick", 0, 0, 52 / iconScale).Hidden();
        return slot.Scaled(iconScale).Playing(PopIn).Hidden();
    }

    private static void AddPayment(Customer customer, SceneObject targetBar)
    {
        var overlay = customer.overlay;
        // The coins rise beside the head, where the balloon was, and clear of the neighbours.
        customer.textPositions = [overlay.Child("Above", Paid.X, Paid.Y - 90), overlay.Child("Beside Head", Paid.X, Paid.Y)];
        // The order of these entries matters, as they are told apart by index alone. The middle
        // one is a single object shared by all customers, while the other two belong to this
        // customer's overlay.
        customer.positionsOfMoveTargetImages = [overlay.Child("Rest", -56, 76), targetBar, overlay.Child("Lift-off", -64, 10)];
        // At x = 66 + 77 = 143 the coins burst from the column in which the dishes stood.
        var coins = overlay.Child("Coins", Mouth.X + SlotPositions[0].X, 30);
        customer.coinsParticles = coins.Sized(60, 20).Hidden().With(new Particles
        {
            Sprites = Assets.Sprites("ui/coin"),
            Burst = 14,
            Lifetime = new Vector2(0.65f, 0.9f),
            Speed = new Vector2(260, 560),
            Direction = new Vector2(-30, 30),
            Gravity = 1200,
            StartScale = 0.5f,
            EndScale = 0.4f,
            Spin = 300,
        });
        // In the same order as the target icons of the HUD: coin, dish, thumb. Change both lists
        // together.
        customer.imagesOfTarget = Assets.Sprites("ui/coin", "ui/dish", "ui/thumb");
        customer.targetedImage = overlay.Picture("Target Icon", "ui/coin").Scaled(0.8f).Hidden().Playing(PopIn).Image;
        customer.coinsText = overlay.Label("Combo", "", 0, 0, 120, 18, Palette.Gold);
        customer.coinsText.Object.Sized(120, 56).Turned(-6).Hidden();
        customer.coinsCollectText = overlay.Label("Paid", "", Paid.X, Paid.Y, 160, 40, Palette.Gold);
        customer.coinsCollectText.Object.Hidden();
    }

    /// <summary>
    /// Covers x from -620 to 620, and so all four spots. A burst of 40 is followed by 24 more per
    /// second, whereas the coins of a payment come in one burst.
    /// </summary>
    private static SceneObject CandySparkles(SceneObject parent) =>
        parent.Child("Candy Sparkles", 0, -160).Sized(1240, 220).Hidden().With(new Particles
        {
            Sprites = Assets.Sprites("fx/sparkle"),
            Colors = [Palette.Pink, Palette.Gold, SKColors.White, SKColors.Violet],
            Burst = 40,
            PerSecond = 24,
            Lifetime = new Vector2(0.9f, 1.6f),
            Speed = new Vector2(10, 40),
            Direction = new Vector2(-30, 30),
            StartScale = 1.4f,
            EndScale = 0.5f,
            Spin = 90,
        });
}
