using Game.Utils;

namespace Game.Ui;

/// <summary>A tab bar: selecting a tab opens its window and closes those of all the others.</summary>
public sealed class MenuPanel : Component
{
    [Designer] private ButtonMenuStruct[] _menuButtons = [];

    [Designer] public int CurrentMenu { get; private set; }

    protected override void OnWake()
    {
        for (var i = 0; i < _menuButtons.Length; i++)
        {
            _menuButtons[i].Button.OnSelected += MenuSelected;
            _menuButtons[i].Index = i;
        }
    }

    private void MenuSelected(MenuButton menuButton)
    {
        foreach (var tab in _menuButtons)
        {
            if (tab.Button == menuButton)
                continue;

            tab.Button.UnselectMenu();
            tab.Menu?.Close();
        }

        if (Array.Find(_menuButtons, tab => tab.Button == menuButton) is { Menu: { } menu } selected)
        {
            menu.Open();
            CurrentMenu = selected.Index;
        }
    }

    /// <summary>A tab and the window it opens, if it has one.</summary>
    private sealed class ButtonMenuStruct
    {
        [Designer] public MenuButton Button { get; init; } = null!;

        [Designer] public BetterWindow? Menu { get; init; }

        public int Index { get; set; }
    }
}
