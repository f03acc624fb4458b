/*
 * Holds the look of one location as plain data that is set once at creation and has no logic of
 * its own. GameSettings pairs it with a list of levels and finds it again from a level through
 * LocationOf. When a battle starts, VisualController does that lookup and instantiates
 * GameplayVisual under its own transform.
 */
using Game.Ui.Meta.Level;

namespace Game.Battle;

/// <summary>How one location looks, in battle and in the menus.</summary>
public sealed class LocationScriptable : Asset
{
    [Designer] public string LocationName { get; init; } = "";

    /// <summary>Its piece of the level map.</summary>
    [Designer] public LevelLocation Visual { get; init; } = null!;

    /// <summary>The scenery of its battles.</summary>
    [Designer] public SceneObject GameplayVisual { get; init; } = null!;

    /// <summary>
    /// The null! here and on the other references only quiets the compiler and supplies no object,
    /// so content has to fill them before they are used.
    /// </summary>
    [Designer] public Sprite WallVisual { get; init; } = null!;

    [Designer] public Sprite Island { get; init; } = null!;

    [Designer] public Sprite City { get; init; } = null!;

    [Designer] public Sprite PanelCity { get; init; } = null!;

    [Designer] public Sprite Landmark { get; init; } = null!;

    [Designer] public Sprite Sky { get; init; } = null!;

    [Designer] public Sprite Ground { get; init; } = null!;

    [Designer] public Sprite Foliage { get; init; } = null!;

    /// <summary>The monsters that lurk on either side of the road to its town.</summary>
    [Designer] public Sprite LeftProwler { get; init; } = null!;

    [Designer] public Sprite RightProwler { get; init; } = null!;

    [Designer] public Color BackgroundColor { get; init; }

    [Designer] public Color CityColor { get; init; }

    [Designer] public Color LandmarkColor { get; init; }

    [Designer] public Color SwitchStageBtnColor { get; init; }

    [Designer] public Color NamePanelColor { get; init; }

    [Designer] public Color CloseBtnColor { get; init; }

    /// <summary>
    /// White when content sets nothing, whereas the other colours here start at the default value
    /// of Color.
    /// </summary>
    [Designer] public Color StarColor { get; init; } = Color.White;

    [Designer] public Color StagePanelColor { get; init; }

    /// <summary>
    /// Counterpart of StagePanelColor for the unselected state; the info button and the question
    /// outline have such pairs too.
    /// </summary>
    [Designer] public Color StagePanelUnselectedColor { get; init; }

    [Designer] public Color InfoBtnColor { get; init; }

    [Designer] public Color InfoBtnUnselectedColor { get; init; }

    [Designer] public Color QuestionOutlineColor { get; init; }

    [Designer] public Color QuestionOutlineUnselectedColor { get; init; }

    [Designer] public Color SelectorColor { get; init; }

    [Designer] public LabelStyle LocationNameFont { get; init; }

    [Designer] public LabelStyle StageNameFont { get; init; }
}
