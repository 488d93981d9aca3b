/*
 * Checks that SceneCheck names the exact scene, object path and field of a fault. Each entry of
 * Mistakes pairs the tail of the expected message with an action that breaks an Oven; Kitchen
 * builds a sound scene, applies the action and hands back the root. The last test turns to
 * SceneWriter, which must refuse a reference to an object that is not in the scene.
 */
using Velmorra.Content;

namespace Velmorra.Tests;

public sealed class SceneCheckTests
{
    private static readonly Dictionary<string, Action<Oven>> Mistakes = new()
    {
        ["Door: is not set."] = oven => oven.Door = null!,
        ["Trays: has 1 entries, and needs 2."] = oven => oven.Trays = [oven.Object],
        ["Trays[1]: is not set."] = oven => oven.Trays[1] = null!,
        ["Opening.Events[0].Handler: is not set."] = oven => oven.Opening.Events.Add(new ClipEvent()),
        ["Opening.X.Keys: has 0 entries, and needs at least 1."] = oven => oven.Opening.X = new Curve(),
        ["Glow: there is no sprite \"gone\"."] = oven => oven.Glow = new Sprite("gone", default),
        ["Bell: there is no sound \"gone\"."] = oven => oven.Bell = new Sound("gone"),
    };

    public static TheoryData<string> Faults => [.. Mistakes.Keys];

    [Theory]
    [MemberData(nameof(Faults))]
    public void A_fault_names_its_scene_object_and_field(string fault)
    {
        // The whole fault list is compared, so a mistake that raised a second fault would fail
        // here too.
        using var test = TestStage.Holding(Kitchen(Mistakes[fault]));
        Assert.Equal([$"Scene \"Kitchen\", object \"Wall/Stove\", Oven.{fault}"], SceneCheck.Faults(test.Content, "Kitchen"));
    }

    [Fact]
    public void A_reference_out_of_the_scene_cannot_be_saved()
    {
        var fault = Assert.Throws<SceneException>(() => new SceneWriter(Kitchen(oven => oven.Door = new SceneObject("Stray"))));
        Assert.StartsWith("Scene \"Kitchen\", object \"Wall/Stove\", Oven.Door: Stray", fault.Message);
    }

    private static SceneObject Kitchen(Action<Oven> mistake)
    {
        var scene = new SceneObject("Kitchen");
        var stove = scene.AddChild(new SceneObject("Wall")).AddChild(new SceneObject("Stove"));
        // Door and both Trays point at the stove itself, which is inside the scene, so the mistake
        // applied afterwards is the one fault.
        mistake(stove.Add(new Oven { Door = stove, Trays = [stove, stove] }));
        return scene;
    }

    public sealed class Oven : Component
    {
        public SceneObject Door = null!;

        [Count(2)]
        public SceneObject[] Trays = [];
        public Clip Opening = new();
        public Sprite? Glow;
        public Sound? Bell;
    }
}
