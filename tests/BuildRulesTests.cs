/*
 * Checks two build rules: that the names in the banned-symbol lists resolve, and that
 * FilledFieldSuppressor silences the unassigned-field warning CS0649 for the right fields. Both
 * tests build on Empty, a compilation without source that references the platform's assemblies and
 * the two that declare the Designer and Inject attributes. The first looks the listed names up in
 * it. The second adds a small class, compiles it with the suppressor and compares which warnings
 * come out suppressed.
 */
using System.Globalization;
using BuildRules;
using Microsoft.CodeAnalysis;
using Microsoft.CodeAnalysis.CSharp;
using Microsoft.CodeAnalysis.Diagnostics;

namespace Tests;

public sealed class BuildRulesTests
{
    private static readonly Lazy<CSharpCompilation> Empty = new(() => CSharpCompilation.Create(
        "Probe", references: References(), options: new CSharpCompilationOptions(OutputKind.DynamicallyLinkedLibrary)));

    public static TheoryData<string> BanLists => ["src/BannedSymbols.txt", "src/BannedSymbols.Injector.txt"];

    [Theory]
    [MemberData(nameof(BanLists))]
    public void Every_banned_name_is_one_the_compiler_knows_and_says_what_to_use_instead(string list)
    {
        var entries = File.ReadAllLines(Path.Combine(ShippedContent.RepositoryRoot, list)).Where(line => line.Length > 0).ToList();

        Assert.NotEmpty(entries);
        Assert.All(entries, entry =>
        {
            // Only the first semicolon divides, so "T:A;Use B; or C" gives the name "T:A" and the
            // advice "Use B; or C". An entry with no semicolon gets empty advice and fails the
            // last assert.
            var (name, instead) = entry.Split(';', 2) is [var n, var i] ? (n, i) : (entry, "");
            Assert.True(DocumentationCommentId.GetSymbolsForDeclarationId(name, Empty.Value).Length > 0, $"{name} names nothing");
            Assert.False(string.IsNullOrWhiteSpace(instead), $"{name} does not say what to use instead");
        });
    }

    [Fact]
    public async Task Only_fields_that_content_or_the_injector_fills_may_go_unassigned()
    {
        const string source = """
            using Engine;
            using VexSystem;

            internal sealed class Tower
            {
                [Designer] private int _range;
                [Inject] private Tower _neighbour;
                private int _forgotten;

                public int Reach => _range + _forgotten + (_neighbour == null ? 0 : 1);
            }
            """;
        var compilation = Empty.Value.AddSyntaxTrees(CSharpSyntaxTree.ParseText(source, cancellationToken: TestContext.Current.CancellationToken));
        // Suppressed warnings have to be reported too, or the two fields expected as true would be
        // missing from the result.
        var options = new CompilationWithAnalyzersOptions(new AnalyzerOptions([]), null, concurrentAnalysis: false,
            logAnalyzerExecutionTime: false, reportSuppressedDiagnostics: true);
        var checks = new CompilationWithAnalyzers(compilation, [new FilledFieldSuppressor()], options);

        var found = await checks.GetAllDiagnosticsAsync(TestContext.Current.CancellationToken);
        // The message quotes the field first, so the piece after the first quote mark is its name,
        // such as Tower._range.
        var unassigned = found.Where(diagnostic => diagnostic.Id == "CS0649").ToDictionary(
            diagnostic => diagnostic.GetMessage(CultureInfo.InvariantCulture).Split('\'')[1], diagnostic => diagnostic.IsSuppressed);

        Assert.Equal(new Dictionary<string, bool>
        {
            ["Tower._range"] = true,
            ["Tower._neighbour"] = true,
            ["Tower._forgotten"] = false,
        }, unassigned);
    }

    private static List<MetadataReference> References()
    {
        var platform = ((string)AppContext.GetData("TRUSTED_PLATFORM_ASSEMBLIES")!).Split(Path.PathSeparator);
        // An assembly found twice is referenced once, by file name, and the platform list wins
        // because it comes first.
        return platform.Append(typeof(DesignerAttribute).Assembly.Location).Append(typeof(InjectAttribute).Assembly.Location)
            .Where(path => path.EndsWith(".dll", StringComparison.Ordinal)).DistinctBy(Path.GetFileName)
            .Select(path => (MetadataReference)MetadataReference.CreateFromFile(path)).ToList();
    }
}
