using System.Globalization;
using Game.Utils;

namespace Game.StatSys;

/// <summary>A card's flat addition to one parameter, described as "Shots +1".</summary>
[ReflectionClass("Modifiers")]
public sealed class AddGameplayModifier : BaseParameterModifier, IDescriptionProvider, IChecked
{
    private const string WholeNumberDescription = "{0} {1:+#;-#}";

    [Designer] public ParameterScriptable ScriptableParam { get; init; } = null!;

    [Designer] public float Add { get; init; } = 1;

    /// <summary>A format of the parameter's name and the amount. The default one rounds to a whole number.</summary>
    [Designer] public string Description { get; init; } = WholeNumberDescription;

    public override Parameter? Target => ScriptableParam;

    public override void Modify(IParameter target, TargetParam targetParam, DynamicArguments? args) =>
        target.AddAdd(Add, targetParam);

    public string GetDescription(DynamicArguments? args) =>
        string.Format(CultureInfo.CurrentCulture, Description, ScriptableParam.GetDescription(args), Add);

    void IChecked.Check(ContentCheck check) =>
        check.Require(float.IsInteger(Add) || Description != WholeNumberDescription, "a fraction needs a description of its own");
}
