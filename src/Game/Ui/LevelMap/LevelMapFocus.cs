/*
 * Hangs the marker under a level's button, then scrolls the view to it: at once the first time,
 * with a glide after that.
 */
using Game.Battle;

namespace Game.Ui.Meta.Level;

/// <summary>Marks one level on the map and glides the view to it.</summary>
public sealed class LevelMapFocus : Component
{
    [Designer] private LevelMapGenerator _map = null!;
    [Designer] private ScrollView _view = null!;
    [Designer] private Box _marker = null!;
    [Designer] private float _glideTime;
    private bool _hasFocused;

    public void Focus(LevelSettings level)
    {
        var button = _map.ButtonOf(level).Require<Box>();
        _marker.SetParent(button);
        _marker.MoveToBack();
        _marker.Owner.SetActive(true);

        var content = _view.Content;
        // Reveal moves the content at once, so the start is noted before it and put back
        // afterwards for the glide to begin there.
        var from = content.AnchoredPosition;
        content.KillTweens();
        _view.Reveal(button);
        if (_hasFocused)
        {
            var to = content.AnchoredPosition;
            content.AnchoredPosition = from;
            content.TweenAnchoredPosition(to, _glideTime).Unscaled();
        }

        _hasFocused = true;
    }
}
