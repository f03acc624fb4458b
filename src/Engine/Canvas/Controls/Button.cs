namespace Engine;

/// <summary>Raises a signal when clicked.</summary>
public class Button : Pressable
{
    [Designer]
    public Signal OnClick { get; set; } = new();

    private protected override void Act() => OnClick.Invoke();
}
