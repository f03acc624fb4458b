/*
 * Checks calls that are written as text in content or built by hand as event data. In the content
 * tests a PostDesk raises its parcel event and the calls land on PostClerk components, which write
 * what they received to the Diary. The other tests build EventData through Named and Constant to
 * reach single rules: a missing member, a target used as its own argument, and constants read by
 * type. Failures are expected in the log, except for those that make the content itself invalid.
 */
namespace Tests.Framework;

public sealed class VexEventTests() : FrameworkTest(PostOffice)
{
    /// <summary>
    /// In these calls #Clerk names the object to call, $ stands for the event's argument, and
    /// $.Grams reads a member of it. An object name may also be an argument, as #Porter is.
    /// </summary>
    private static readonly ContentSource PostOffice = Fixture.Empty.With("post.yaml", """
        components:
          PostDesk:
            onParcel:
              - "#Clerk PostClerk.Take $"
              - "#Clerk PostClerk.Weigh $.Grams 0.5 true Monday 'handle with care'"
              - "#Clerk PostClerk.Fail"
              - "#Clerk PostClerk.Address $.Town"
              - "#Clerk PostClerk.HandTo #Porter"
        children:
          Clerk: { components: { PostClerk: {} } }
          Porter: { components: { PostClerk: {} } }
        """).With("stamps.yaml", """
        components: { PostDesk: { onParcel: [ "#Clerk PostClerk.Stamp $ 2" ] } }
        children: { Clerk: { components: { PostClerk: {} } } }
        """);

    [Fact]
    public void Calls_written_in_content_reach_the_copys_own_objects_in_order_past_one_that_fails_in_any_language()
    {
        // German uses the point to group digits, so 0.5 read by its rules would become 5 and the
        // weight 1250 instead of 125.
        UseCulture("de-DE");
        var office = Spawn("post");
        // The new name shows up in the paths written to the Diary, which proves that the calls
        // reach the children of this copy.
        office.Name = "copy";

        office.Require<PostDesk>().OnParcel.Invoke(new Parcel(250, "Mossford"));

        Assert.Equal(["copy/Clerk takes 250", "125 True Monday handle with care", "Mossford", "copy/Porter"], Diary);
        Assert.Contains("dropped it", Assert.Single(TakeErrors()));
    }

    [Fact]
    public void A_call_made_again_and_again_passes_each_new_value_and_makes_no_garbage()
    {
        var desk = Spawn("stamps").Require<PostDesk>();
        var clerk = desk.Owner.GetInChildren<PostClerk>()!;
        var (first, second) = (new Parcel(1, "Fernby"), new Parcel(2, "Mossford"));

        // The first call is made outside the measurement, so that any work done only once is over
        // before the counting starts.
        desk.OnParcel.Invoke(first);
        Assert.Same(first, clerk.LastStamped);

        Assert.Equal(0, Allocations.Of(() => desk.OnParcel.Invoke(second)));
        Assert.Same(second, clerk.LastStamped);
        // Each stamp adds 2: one call above and two while measuring make 6.
        Assert.Equal(6, clerk.Stamps);
    }

    [Fact]
    public void A_member_that_does_not_resolve_is_logged_and_later_calls_still_run()
    {
        var clerk = new SceneObject("Clerk").Add<PostClerk>();
        // The broken call stands first on purpose, so the line in the Diary can only appear if the
        // event carries on after it.
        var lost = new EventData<string> { Target = clerk, TargetMember = Named(MemberType.Method, "Vanished") };
        // UseThis takes the event's argument and outranks the stored text, so Address receives
        // Fernby and not the word ignored.
        var found = new EventData<string>
        {
            Target = clerk,
            TargetMember = Named(MemberType.Property, nameof(PostClerk.Address)),
            UseThis = [true],
            DataMembers = [null],
            SerializedValues = ["ignored"],
        };

        new VexEvent<string>(lost, found).Invoke("Fernby");

        Assert.Equal(["Fernby"], Diary);
        Assert.Equal(["PostClerk not have Vanished!"], TakeErrors());
    }

    [Fact]
    public void A_first_parameter_of_the_targets_own_class_with_no_other_source_is_given_the_target()
    {
        var clerk = new SceneObject("Clerk").Add<PostClerk>();
        var handTo = Named(MemberType.Method, nameof(PostClerk.HandTo), typeof(PostClerk).AssemblyQualifiedName!);

        // With UseThis false, no data member and no stored value, nothing is left to fill the
        // parameter, and the clerk is handed itself.
        new EventData<int> { Target = clerk, TargetMember = handTo, UseThis = [false], DataMembers = [null] }.Invoke(0);

        Assert.Equal(["Clerk"], Diary);
    }

    /// <summary>
    /// The type of the expected value picks the reading. Numbers that cannot be read become 0, true
    /// is accepted in any case and with spaces around it, and other words are false. An enumeration
    /// also accepts its number.
    /// </summary>
    [Theory]
    [InlineData("12", 12), InlineData("twelve", 0), InlineData("x", 0f), InlineData(" TRUE ", true), InlineData("yes", false)]
    [InlineData("5", InjectParams.IncludeInactive | InjectParams.GetInParents)]
    public void Stored_constants_are_read_by_the_parameters_type(string text, object expected) =>
        Assert.Equal(expected, Constant(text).GetValue(0, expected.GetType()));

    /// <summary>
    /// Unlike a bad number, a wrong name does not fall back to a default: monday in lower case
    /// throws.
    /// </summary>
    [Fact]
    public void An_enumeration_name_must_match_exactly() =>
        Assert.Throws<ArgumentException>(() => Constant("monday").GetValue(0, typeof(DayOfWeek)));

    [Fact]
    public void A_constant_that_could_not_be_passed_on_is_a_content_error()
    {
        // The parameter is a double, and a stored constant of that type is refused when the
        // content is checked, before anything is called. The float in the other content passes.
        var content = PostOffice.Patched("post.yaml", """components: { PostDesk: { onParcel: ["#Clerk PostClerk.Charge 1.5"] } }""");

        var error = Assert.Throws<ContentException>(new ContentLibrary(content).CheckEverything);

        Assert.Contains("Double constant", error.Message);
    }

    private static SerializableMember Named(MemberType kind, string name, params string[] parameters) =>
        new(kind, typeof(PostClerk).AssemblyQualifiedName!, name, parameters);

    /// <summary>
    /// Fail takes no parameters, so the type asked for in GetValue is what decides how the text is
    /// read.
    /// </summary>
    private static EventData<int> Constant(string text) =>
        new() { TargetMember = Named(MemberType.Method, nameof(PostClerk.Fail)), SerializedValues = [text] };

    private sealed record Parcel(int Grams, string Town);

    private sealed class PostDesk : Component
    {
        [Designer] public VexEvent<Parcel> OnParcel { get; private set; } = new();
    }

    private sealed class PostClerk : Component
    {
        public string Address
        {
            set => Diary.Add(value);
        }

        public Parcel? LastStamped { get; private set; }

        public int Stamps { get; private set; }

        /// <summary>
        /// Keeps the parcel in a property and writes nothing to the Diary, because building a
        /// string would count as garbage in the measured calls.
        /// </summary>
        public void Stamp(Parcel parcel, int times) => (LastStamped, Stamps) = (parcel, Stamps + times);

        public void Take(Parcel parcel) => Diary.Add($"{Owner.Path} takes {parcel.Grams}");

        public void Weigh(float grams, float rate, bool fragile, DayOfWeek day, string note) =>
            Diary.Add($"{grams * rate} {fragile} {day} {note}");

        public void HandTo(PostClerk colleague) => Diary.Add(colleague.Owner.Path);

        public void Charge(double price) => Diary.Add($"{price}");

        public void Fail() => throw new InvalidOperationException("dropped it");
    }
}
