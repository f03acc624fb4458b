namespace Game.StatSys;

/// <summary>Hears of every change to the character's level or experience.</summary>
[Listener]
public interface ICharacterSystemListener
{
    void OnCharacterStatsChanged(CharacterStats stats);
}
