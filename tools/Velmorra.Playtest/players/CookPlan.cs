namespace Velmorra.Playtest;

/// <summary>
/// What is worth tapping at one moment. A plain main item can still become any dish of its course, so plates are stocked
/// with those, and are topped only for an order and one at a time: a topping goes to the first plate that takes it.
/// </summary>
public sealed class CookPlan
{
    private const int NoBurning = 2, NoWaste = 3;
    private const double DoubleTapSeconds = 0.5;

    /// <summary>An order that is due within this many taps goes before keeping the stations busy.</summary>
    private const int PressingTaps = 6;

    /// <summary>Added to the taps that a dish needs: its flight, and the second by which patience is rounded.</summary>
    private const double SpareSeconds = 1;

    private readonly KitchenView kitchen;
    private readonly Skill skill;
    private readonly Menu menu;
    private readonly List<Want> wants;

    public CookPlan(KitchenView kitchen, Skill skill)
    {
        this.kitchen = kitchen;
        this.skill = skill;
        menu = kitchen.Menu;
        wants = Want.In(kitchen);
    }

    private int SideTarget => kitchen.Table.sideTarget;

    /// <summary>Under "no waste" a burnt item is as bad, since it could never be taken off its stove.</summary>
    private bool MustNotBurn => SideTarget is NoBurning or NoWaste;

    /// <summary>The hints of a lesson follow the player's steps, so nothing is made ahead of them.</summary>
    private bool IsLesson => kitchen.IsLesson;

    /// <summary>
    /// The best move first, worked out only as far as asked for. Drinks and sides come early because they take one tap, and
    /// their machine stands idle until then.
    /// </summary>
    public IEnumerable<SceneObject> Moves() => new[]
    {
        menu.Courses.SelectMany(Rescue),
        wants.Where(want => menu.CourseOf(want.Dish) is null).SelectMany(Advance),
        wants.Where(IsUnderWay).SelectMany(Advance),
        wants.Where(want => want.Due < PressingTaps * skill.TapSeconds).SelectMany(Advance),
        CoursesByNeed().SelectMany(course => Grill(course, ahead: false)),
        menu.Makers.SelectMany(makers => Start(makers, ahead: false)),
        CoursesByNeed().Where(course => Shortfall(course) > 0).SelectMany(TakeOff),
        wants.SelectMany(Advance),
        CoursesByNeed().SelectMany(TakeOff),
        CoursesByNeed().SelectMany(Unblock),
        CoursesByNeed().SelectMany(course => Grill(course, ahead: !IsLesson || AwaitsHint(course))),
        CoursesByNeed().Where(course => !IsLesson || WantsOf(course).Any()).SelectMany(LayBun),
        menu.Makers.SelectMany(makers => Start(makers, ahead: !IsLesson)),
    }.SelectMany(moves => moves);

    private static int OnStoves(Course course) =>
        course.Stoves.Count(stove => stove.itemOnStove?.Get<CookingItem>() is { isBurnt: false });

    private IEnumerable<Course> CoursesByNeed() =>
        menu.Courses.OrderBy(course => WantsOf(course).FirstOrDefault()?.Due ?? double.MaxValue);

    private IEnumerable<Want> WantsOf(Course course) => wants.Where(want => menu.CourseOf(want.Dish) == course);

    private static IEnumerable<Plate> Filled(Course course) =>
        course.Plates.Where(plate => plate.isMainItemPlaced && !plate.IsAway);

    private IEnumerable<Plate> Empty(Course course) =>
        course.Plates.Where(plate => !plate.isMainItemPlaced && kitchen.IsThere(plate));

    /// <summary>How many filled plates will go out with the orders that are up.</summary>
    private int Spoken(Course course, Func<Want, bool> counts)
    {
        var plates = Filled(course).OrderByDescending(plate => course.ToppingsOn(plate).Length).ToList();
        return WantsOf(course).Where(counts)
            .Count(want => plates.Find(plate => course.CanBecome(plate, want.Dish)) is { } plate && plates.Remove(plate));
    }

    /// <summary>The orders for which there is nothing on a plate yet.</summary>
    private int Shortfall(Course course) => WantsOf(course).Count() - Spoken(course, _ => true);

    private SceneObject? SourceOf(string topping) => menu.TrayOf(topping)?.Object ?? kitchen.Ready(topping).FirstOrDefault();

    /// <summary>A tray that no hint has pointed at takes no taps, and its hint comes only with a freshly cooked item.</summary>
    private bool AwaitsHint(Course course) => OnStoves(course) == 0 && WantsOf(course)
        .SelectMany(want => course.Toppings[want.Dish]).Any(topping => SourceOf(topping) is { } tray && !kitchen.CanReach(tray));

    private bool IsUnderWay(Want want) => menu.CourseOf(want.Dish) is { } course
        && Filled(course).Any(plate => course.ToppingsOn(plate).Length > 0 && course.CanBecome(plate, want.Dish));

    /// <summary>The next tap towards serving an order from what is ready.</summary>
    private IEnumerable<SceneObject> Advance(Want want)
    {
        if (menu.CourseOf(want.Dish) is not { } course)
        {
            return kitchen.Ready(Recipe.ItemsOf[want.Dish][0]).Where(item => item.Get<ReadyToServeItems>().isClickable);
        }

        return Filled(course).Where(plate => course.CanBecome(plate, want.Dish))
            .OrderByDescending(plate => course.ToppingsOn(plate).Length)
            .SelectMany(plate => Finish(course, plate, want));
    }

    private IEnumerable<SceneObject> Finish(Course course, Plate plate, Want want)
    {
        var missing = course.Toppings[want.Dish].Except(course.ToppingsOn(plate)).ToList();
        if (missing.Count == 0)
        {
            return [plate.Object];
        }

        // A dish that is topped for someone who then leaves blocks its plate.
        var isInTime = want.Patience > missing.Count * skill.TapSeconds + SpareSeconds;
        return isInTime && missing.TrueForAll(topping => SourceOf(topping) is not null)
            ? missing.Where(topping => FirstToTake(course, topping) == plate).Select(topping => SourceOf(topping)!)
            : [];
    }

    private static Plate? FirstToTake(Course course, string topping) =>
        Filled(course).FirstOrDefault(plate => course.Takes(plate, topping));

    /// <summary>Gets what is about to burn onto a plate, or a plate out of its way.</summary>
    private IEnumerable<SceneObject> Rescue(Course course)
    {
        var margin = PressingTaps * skill.TapSeconds;
        var isBurning = course.Stoves.Exists(stove => kitchen.HasCooked(stove) && stove.timer.IsActive
            && (MustNotBurn || (1 - stove.timer.RingFill.Get<Image>().Fill) * stove.timeOfStoveForBurn < margin));
        return isBurning ? TakeOff(course).Concat(WantsOf(course).SelectMany(Advance)) : [];
    }

    /// <summary>Moves a cooked item to a plate, the one that has lain longest first.</summary>
    private IEnumerable<SceneObject> TakeOff(Course course)
    {
        var cooked = course.Stoves.Where(kitchen.HasCooked).MaxBy(stove => stove.timer.RingFill.Get<Image>().Fill)?.itemOnStove;
        return cooked is null ? []
            : Empty(course).Any(plate => plate.CanTake(cooked.Get<CookingItem>())) ? [cooked]
            : LayBun(course);
    }

    private IEnumerable<SceneObject> LayBun(Course course) =>
        course.Bun is { } bun && Empty(course).Any(plate => plate.orderNames.Count == 0) ? [bun.Object] : [];

    /// <summary>Puts a raw item on, but only one that will find a plate.</summary>
    private IEnumerable<SceneObject> Grill(Course course, bool ahead)
    {
        if (!ahead && Shortfall(course) <= OnStoves(course))
        {
            return [];
        }

        if (!course.Stoves.Exists(stove => stove.IsAvailable))
        {
            // Under "no waste" the bin breaks the rule, which is still better than a course that nothing can ever be cooked for.
            var mayBin = SideTarget != NoWaste || (OnStoves(course) == 0 && Shortfall(course) > 0);
            return mayBin ? course.Stoves.Where(kitchen.HasBurnt).Select(stove => stove.itemOnStove!) : [];
        }

        var plates = course.Plates.Count(plate => !plate.isLocked);
        var leaving = Spoken(course, want => want.Patience > 2 * PressingTaps * skill.TapSeconds
            && course.Toppings[want.Dish].All(topping => SourceOf(topping) is not null));
        var room = plates - Filled(course).Count() + leaving;
        if (!MustNotBurn)
        {
            room += Math.Min(room, Math.Max(0, Shortfall(course) - room));
        }

        return OnStoves(course) < room ? [course.Main.Object] : [];
    }

    /// <summary>Starts a machine that does not start itself, when its holders have room.</summary>
    private IEnumerable<SceneObject> Start(IGrouping<string, Maker> makers, bool ahead)
    {
        var holders = kitchen.Table.readyToServeItemHolderManager.readyToServeHolder;
        var isShort = wants.Count(want => Recipe.ItemsOf[want.Dish].Contains(makers.Key)) > kitchen.Ready(makers.Key).Count();
        return makers
            .Where(maker => (ahead || isShort) && maker is not DrinkMaker && kitchen.IsIdle(maker)
                && holders.Where((holder, i) => holder.isFree && !holder.isLocked && holder.IsFor(maker.Template, i)).Any())
            .Select(maker => maker.Object);
    }

    /// <summary>
    /// Every plate holds a dish that nobody wants, so nothing of the course goes out until one is binned, even where that
    /// breaks the "no waste" rule.
    /// </summary>
    private bool IsJammed(Course course) =>
        Filled(course).Count(plate => !WantsOf(course).Any(want => course.CanBecome(plate, want.Dish)))
        == course.Plates.Count(plate => !plate.isLocked);

    /// <summary>Bins a dish that nobody wants, or feeds it the topping that it keeps from a later plate.</summary>
    private IEnumerable<SceneObject> Unblock(Course course)
    {
        foreach (var stale in Filled(course).Where(plate => !WantsOf(course).Any(want => course.CanBecome(plate, want.Dish))))
        {
            if (Shortfall(course) > 0 && (SideTarget != NoWaste || IsJammed(course)) && skill.TapSeconds < DoubleTapSeconds)
            {
                yield return stale.Object;
            }

            var heldUp =
                from want in WantsOf(course)
                from topping in course.Toppings[want.Dish]
                where FirstToTake(course, topping) == stale
                    && Filled(course).Any(plate => course.CanBecome(plate, want.Dish) && course.Takes(plate, topping))
                select SourceOf(topping);
            foreach (var source in heldUp.OfType<SceneObject>())
            {
                yield return source;
            }
        }
    }
}
