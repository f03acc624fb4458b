namespace Game.StatSys;

/// <summary>Something that carries tags.</summary>
public interface ICharacteristicsProvider
{
    IEnumerable<Characteristic> Characteristics { get; }
}
