/*
 * Suppresses the compiler's CS0649 for fields that carry one of two marker attributes. For each
 * reported diagnostic, FieldAt finds the field and FillerOf picks the descriptor that gives the
 * reason; a null from either leaves the warning standing.
 */
using System.Collections.Immutable;
using Microsoft.CodeAnalysis;
using Microsoft.CodeAnalysis.Diagnostics;

namespace BuildRules;

/// <summary>
/// Quiets "never assigned" for the fields that content or the injector fills, and only for those: any other field that
/// nothing assigns is still a mistake.
/// </summary>
[DiagnosticAnalyzer(LanguageNames.CSharp)]
public sealed class FilledFieldSuppressor : DiagnosticSuppressor
{
    private const string NeverAssigned = "CS0649";

    private static readonly SuppressionDescriptor Designer = new(
        "THW0649D", NeverAssigned, "Content sets fields marked [Designer], and instantiation copies them.");

    private static readonly SuppressionDescriptor Injected = new(
        "THW0649I", NeverAssigned, "The injector fills fields marked [Inject].");

    /// <summary>
    /// Roslyn accepts only suppressions whose descriptor is listed here, so a new reason must be
    /// added to this list too.
    /// </summary>
    public override ImmutableArray<SuppressionDescriptor> SupportedSuppressions { get; } = [Designer, Injected];

    public override void ReportSuppressions(SuppressionAnalysisContext context)
    {
        // The lookup gives null in a compilation that does not know the attribute, and FillerOf
        // then passes over that kind.
        var designer = context.Compilation.GetTypeByMetadataName("Engine.DesignerAttribute");
        var inject = context.Compilation.GetTypeByMetadataName("VexSystem.InjectAttribute");
        foreach (var diagnostic in context.ReportedDiagnostics)
        {
            var field = FieldAt(context, diagnostic);
            if (field is null)
                continue;

            var reason = FillerOf(field, designer, inject);
            if (reason is not null)
                context.ReportSuppression(Suppression.Create(reason, diagnostic));
        }
    }

    private static IFieldSymbol? FieldAt(SuppressionAnalysisContext context, Diagnostic diagnostic)
    {
        var tree = diagnostic.Location.SourceTree;
        if (tree is null)
            return null;

        // The warning sits on the field's name, whose node is the declarator that the model can
        // turn into a symbol. Any other kind of symbol becomes null through the cast.
        var node = tree.GetRoot(context.CancellationToken).FindNode(diagnostic.Location.SourceSpan);
        var model = context.GetSemanticModel(tree);
        return model.GetDeclaredSymbol(node, context.CancellationToken) as IFieldSymbol;
    }

    private static SuppressionDescriptor? FillerOf(IFieldSymbol field, INamedTypeSymbol? designer, INamedTypeSymbol? inject)
    {
        // The first match decides, so a field with both attributes gets the reason of the one
        // written first. Comparing symbols keeps out attributes of the same name from other
        // namespaces.
        foreach (var attribute in field.GetAttributes())
        {
            var type = attribute.AttributeClass;
            if (designer is not null && SymbolEqualityComparer.Default.Equals(type, designer))
                return Designer;
            if (inject is not null && SymbolEqualityComparer.Default.Equals(type, inject))
                return Injected;
        }

        return null;
    }
}
