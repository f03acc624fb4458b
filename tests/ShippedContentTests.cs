namespace Tests;

public sealed class ShippedContentTests
{
    [Fact]
    public void Everything_that_ships_loads() => new ContentLibrary(ShippedContent.Source).CheckEverything();
}
