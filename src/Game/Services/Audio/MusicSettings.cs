namespace Game.Volume;

/// <summary>The tunes from which the menus and the battle draw theirs.</summary>
[AutoRegistry]
public sealed class MusicSettings : Asset
{
    [Designer] public VolumeScriptable[] MenuMusicList { get; private set; } = [];

    [Designer] public VolumeScriptable[] GameMusicList { get; private set; } = [];
}
