/*
 * Checks how values that designers set behave once read: stored class names, methods asked by
 * name, and clones of templates. Well doubles as the target of a ValueProvider and as the asset
 * that is cloned.
 */
namespace Tests.Framework;

public sealed class DesignerValueTests : FrameworkTest
{
    [Fact]
    public void A_type_container_keeps_only_an_implementer_and_finds_it_again_from_its_stored_name()
    {
        var stored = Json.Write(new TypeContainer<ISerializer> { Type = typeof(FloatSerializer) });

        Assert.Equal(typeof(FloatSerializer), Json.Read<TypeContainer<ISerializer>>(stored).Type);
        // The stored name now says LostSerializer, which no class bears, so it reads back as null
        // instead of throwing.
        Assert.Null(Json.Read<TypeContainer<ISerializer>>(stored.Replace("Float", "Lost")).Type);
        Assert.Null(new TypeContainer<ISerializer> { Type = typeof(string) }.Type);
    }

    [Fact]
    public void Content_that_names_a_class_of_the_wrong_kind_is_refused()
    {
        var content = Fixture.Empty.With("key.yaml", "{ type: StorageKey, key: k, dataSerializer: IntChecker }");

        Assert.Contains("IntChecker", Assert.Throws<ContentException>(new ContentLibrary(content).CheckEverything).Message);
    }

    [Theory]
    [InlineData("Depth", 7), InlineData("Unknown", 3), InlineData("", 3)]
    public void A_value_provider_asks_its_target_or_falls_back_on_its_default(string method, int expected) =>
        Assert.Equal(expected, new ValueProvider<int>(new Well(), method, 3).GetValue());

    [Fact]
    public void A_clone_has_its_own_values_but_shares_its_lists_with_the_template()
    {
        var template = new Well { Buckets = 1 };

        var clone = template.Clone();
        // The number belongs to the clone, giving 1 and 2, while "rain" lands in the one list both
        // refer to.
        clone.Buckets++;
        clone.Wishes.Add("rain");

        Assert.Equal((1, 2), (template.Buckets, clone.Buckets));
        Assert.Equal(["rain"], template.Wishes);
    }

    private sealed class Well : Asset
    {
        public int Buckets { get; set; }

        public List<string> Wishes { get; } = [];

        /// <summary>
        /// Found by its name alone, even though it is private. Renaming it would turn the expected
        /// 7 into the default 3.
        /// </summary>
        private int Depth() => 7;
    }
}
