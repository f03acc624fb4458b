namespace Game.RuleSys;

/// <summary>A designer's condition, which names the controller that can check it.</summary>
public interface IRule
{
    Type ControllerType { get; }
}

/// <summary>A rule that is checked by the controller <typeparamref name="T"/>.</summary>
public interface IRule<T> : IRule where T : IRuleController, new()
{
    Type IRule.ControllerType => typeof(T);
}
