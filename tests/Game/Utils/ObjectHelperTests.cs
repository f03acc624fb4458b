/*
 * Checks helpers that edit scene objects, copy component values and measure a beam. Tests that
 * remove something call Step before they look, which gives the removal a frame to take effect.
 * Signpost is a component with a single value, enough to tell copied, reset and untouched
 * instances apart.
 */
using Game.Utils;
using Tests.Framework;

namespace Tests.Utils;

public sealed class ObjectHelperTests : FrameworkTest
{
    [Fact]
    public void A_list_that_is_cleared_and_refilled_in_one_frame_keeps_only_its_new_rows()
    {
        var list = new SceneObject("List").Transform;
        // The second "a" finds the row already there, so four calls leave three children.
        foreach (var name in new[] { "a", "b", "c", "a" })
            list.FindOrCreateObject(name);
        Assert.Equal(3, list.ChildCount);

        list.DestroyAllChildren();
        // The new row arrives before the next frame, so the pending clearing must take a, b and c
        // without it.
        list.FindOrCreateObject("d");
        Step();

        Assert.Equal(["d"], list.Children.Select(row => row.Name));
    }

    [Fact]
    public void Unused_components_are_removed_but_never_the_transform()
    {
        var owner = new SceneObject("Sign");
        var kept = owner.Add<Signpost>();
        owner.Add<Signpost>();

        owner.RemoveUnusedComponents(kept);
        Step();

        Assert.Equal([owner.Transform, kept], owner.Components);
    }

    [Fact]
    public void Values_are_copied_and_reset_without_disturbing_the_components_place_in_the_scene()
    {
        var original = new SceneObject("Original").Add<Signpost>();
        original.Miles = 4;
        var added = new SceneObject("Added").AddComponent(original)!;
        var overwritten = new SceneObject("Overwritten").Add<Signpost>();

        // The copy comes before the reset, so 4 has to survive in the copies while the original
        // returns to 0. The names show that each component still belongs to its own object.
        EditorFeatures.CopyValues(original, overwritten);
        EditorFeatures.Reset(original);

        Signpost[] posts = [original, added, overwritten];
        Assert.Equal([(0, "Original"), (4, "Added"), (4, "Overwritten")], posts.Select(post => (post.Miles, post.Name)));
        Assert.All(posts, post => Assert.True(post.IsActiveAndEnabled));
    }

    /// <summary>
    /// An offset of (3, 4) has length 5 and direction (3/5, 4/5). An offset of zero would mean
    /// dividing by zero, so a zero direction is expected in its place.
    /// </summary>
    [Theory]
    [InlineData(3, 4, 0.6f, 0.8f, 5), InlineData(0, 0, 0, 0, 0)]
    public void A_beam_of_no_length_has_no_direction(float dx, float dy, float x, float y, float expectedLength)
    {
        CalculateExtension.CalculateAngleAndLength(Vector2.One, Vector2.One + new Vector2(dx, dy), out var dir, out var length);

        Assert.Equal((new Vector2(x, y), expectedLength), (dir, length));
    }

    private sealed class Signpost : Component
    {
        public int Miles { get; set; }
    }
}
