/*
 * Checks DynamicArguments, a bag that holds one value for each type and files it under the type it
 * was stored as, not under its base types.
 */
namespace Tests.Framework;

public sealed class DynamicArgumentsTests : FrameworkTest
{
    [Fact]
    public void A_value_is_found_only_under_the_exact_type_it_was_stored_as()
    {
        var bag = new DynamicArguments("made with", new OldValue<int>(3));
        // Stored as IComparable, so asking for int below finds nothing although the value is an
        // int.
        bag.AddArgument<IComparable>(7);

        Assert.True(bag.TryGetArgument<string>(out var text) && text == "made with");
        Assert.True(bag.TryGetArgument<OldValue<int>>(out var old) && old.Value == 3);
        Assert.True(bag.TryGetArgument<IComparable>(out var comparable) && comparable is 7);
        Assert.False(bag.TryGetArgument<int>(out _));
        Assert.False(bag.TryGetArgument<object>(out _));
        // Two ints would need the same place, which the constructor refuses, whereas AddArgument
        // replaces.
        Assert.Throws<ArgumentException>(() => new DynamicArguments(1, 2));
    }

    [Fact]
    public void Values_are_replaced_removed_and_cleared_however_they_got_in()
    {
        var bag = new DynamicArguments(1, "kept");
        bag.AddArgument(2);
        Assert.Equal([2], bag.GetArguments<int>());

        bag.RemoveArgument<int>();
        bag.RemoveArgument<float>();
        // Unlike TryGetArgument, this also matches derived types, so object brings back the
        // string.
        Assert.Equal(["kept"], bag.GetArguments<object>());

        bag.Clear();
        Assert.False(bag.TryGetArgument<string>(out _));
    }

    [Fact]
    public void A_bag_that_is_reused_allocates_nothing()
    {
        var bag = new DynamicArguments();

        // Vector2 is a struct, so boxing it would count as an allocation.
        Assert.Equal(0, Allocations.Of(() =>
        {
            bag.Clear();
            bag.AddArgument(Vector2.One);
            bag.TryGetArgument<Vector2>(out _);
        }));
    }
}
