/*
 * Fails when a registered class of the game assembly is named in its CreationOrderAttribute
 * neither by short name nor by full name.
 */
using System.Reflection;
using Game;

namespace Tests.StartUp;

public sealed class CreationOrderTests
{
    [Fact]
    public void Every_registered_class_has_its_place_in_the_creation_order()
    {
        var game = typeof(GameRun).Assembly;
        var table = game.GetCustomAttribute<CreationOrderAttribute>()!.ClassNames;

        var unplaced = CodeModule.Of(game).RegisteredClasses.Where(type => !table.Contains(type.Name) && !table.Contains(type.FullName));

        Assert.Empty(unplaced);
    }
}
