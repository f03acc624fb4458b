/*
 * Checks that world positions follow the parents through moves and changes of parent. Positions
 * are read and discarded between moves because a read may affect what a transform recomputes
 * later, so these reads are part of the test and must stay.
 */
namespace Tests.SceneGraph;

public sealed class TransformTests : IDisposable
{
    private readonly TestGame _game = TestGame.EngineOnly(Fixture.Empty);

    public void Dispose() => _game.Dispose();

    [Theory]
    [InlineData("")]
    [InlineData("Grandchild")]
    [InlineData("Child")]
    [InlineData("Other Grandchild")]
    public void A_move_reaches_every_descendant_whichever_were_looked_at_since_the_last(string lookedAt)
    {
        var root = new SceneObject("Root");
        var child = new SceneObject("Child", root.Transform);
        var other = new SceneObject("Other", root.Transform);
        var grandchild = new SceneObject("Grandchild", child.Transform);
        (child.Transform.LocalPosition, other.Transform.LocalPosition, grandchild.Transform.LocalPosition) = (new(1, 0), new(0, 1), new(0, 2));
        var parts = new[] { root, child, other, grandchild }.ToDictionary(part => part.Name);

        for (var move = 1; move <= 3; move++)
        {
            // An empty string reads nothing, and "Other Grandchild" reads two objects, so part
            // names must be single words.
            foreach (var name in lookedAt.Split(' ', StringSplitOptions.RemoveEmptyEntries))
                _ = parts[name].Transform.Position;

            root.Transform.Position = new Vector2(10 * move, 0);
            // On move 2 the root is at (20, 0); the child adds (1, 0) and the grandchild (0, 2),
            // giving (21, 2).
            Assert.Equal(new Vector2((10 * move) + 1, 2), grandchild.Transform.Position);
            Assert.Equal(new Vector2(10 * move, 1), other.Transform.Position);
        }
    }

    [Fact]
    public void A_child_that_changes_parent_follows_the_new_one_and_not_the_old()
    {
        var (first, second) = (new SceneObject("First"), new SceneObject("Second"));
        var child = new SceneObject("Child", first.Transform);
        var helper = new SceneObject("Helper") { IsHelper = true };
        helper.Transform.SetParent(second.Transform);
        second.Transform.Position = new Vector2(5, 0);
        _ = (child.Transform.Position, helper.Transform.Position);

        // The local position is kept, not the world one. The child stays at local (0, 0) and lands
        // on its new parent at (3, 0); keeping its world place while the parent stood at (5, 0)
        // would have given (-2, 0).
        child.Transform.SetParent(second.Transform);
        _ = child.Transform.Position;
        first.Transform.Position = new Vector2(0, 7);
        second.Transform.Position = new Vector2(3, 0);

        Assert.Equal(new Vector2(3, 0), child.Transform.Position);
        second.Transform.Position = new Vector2(4, 0);
        Assert.Equal(new Vector2(4, 0), child.Transform.Position);

        // Returning to an earlier parent must link the child again, so that the next move of First
        // reaches it.
        child.Transform.SetParent(first.Transform);
        _ = child.Transform.Position;
        first.Transform.Position = new Vector2(0, 8);
        Assert.Equal(new Vector2(0, 8), child.Transform.Position);
    }
}
