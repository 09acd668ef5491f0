using Tavro.Shell;

namespace Tavro.Classic;

/// <summary>
/// The fighter game's text interface: kills, score, armour and the gun's state while it is played, and a pause menu
/// that Esc opens. While paused the game's clock stands still and the controls are off.
/// </summary>
public class GameUI : ScriptComponent, IImmediateGui, IAnswersEscape
{
    public const int Playing = 0;
    public const int Paused = 2;
    private const string MainMenu = "Mainmenu";

    [MayBeUnset]
    public GuiSkin? skin;

    /// <summary>Shown over the pause menu, at its own size.</summary>
    public Sprite? Logo;

    /// <summary>0 while the game is played, 2 while it is paused.</summary>
    [RunState]
    public int Mode;

    private Warcraft.GameManager? game;
    private PlayerController? play;
    private WeaponRack? weapon;

    /// <summary>The texts last shown, made again only when what they say has changed.</summary>
    private readonly Said _kills = new("Kills "),
        _score = new("Score "),
        _armour = new("ARMOR "),
        _reloading = new("Reloading ", "%"),
        _ammo = new("");

    /// <summary>Esc is the pause while the game is played; in the pause it leaves the lesson as usual.</summary>
    public bool AnswersEscape => Mode == Playing;

    public void OnImmediateGui(ImmediateGui gui)
    {
        var (w, h) = (gui.Size.X, gui.Size.Y);
        if (skin is not null)
            gui.Skin = skin;
        if (Mode == Paused)
        {
            DrawPause(gui, w, h);
            return;
        }
        if (Input.WasPressed(Key.Escape))
            Mode = Paused;
        if (play is not { IsLive: true } || play.Flight is not { } flight)
        {
            FindPlayer();
            return;
        }
        play.Active = true;
        gui.FontSize = 30;
        gui.DrawLabel(new Rect(20, 20, 200, 50), _kills.Of(game?.Killed ?? 0));
        gui.DrawLabel(new Rect(20, 60, 200, 50), _score.Of(game?.Score ?? 0));
        gui.DrawLabel(new Rect(w - 220, 20, 200, 50), _armour.Of(flight.Get<Health>()?.HP ?? 0));
        gui.FontSize = 16;
        if (weapon?.Current is { } gun)
        {
            gui.DrawPicture(new Rect(w - 100, h - 100, 80, 80), gun.Icon);
            gui.Alignment = TextAlign.TopRight;
            if (gun.Ammo < 1 && gun.ReloadingProcess > 0 && !gun.InfinityAmmo)
                gui.DrawLabel(
                    new Rect(w - 230, h - 120, 200, 30),
                    _reloading.Of((int)MathF.Floor((1 - gun.ReloadingProcess) * 100))
                );
            else if (!gun.InfinityAmmo)
                gui.DrawLabel(new Rect(w - 230, h - 120, 200, 30), _ammo.Of(gun.Ammo));
            gui.Alignment = TextAlign.TopLeft;
        }
        gui.DrawLabel(new Rect(20, h - 50, 250, 30), "R Mouse : Switch Guns C : Change Camera");
    }

    protected override void OnFirstFrame()
    {
        game = Scene.Find<Warcraft.GameManager>();
        FindPlayer();
        Scene.Find<ImmediateGui>(activeOnly: false)?.Join(this);
    }

    protected override void OnDestroyed()
    {
        Scene.Find<ImmediateGui>(activeOnly: false)?.Leave(this);
        Clock.Scale = 1;
    }

    private void DrawPause(ImmediateGui gui, float w, float h)
    {
        if (play is not null)
            play.Active = false;
        MouseLock.Locked = false;
        Clock.Scale = 0;
        gui.Alignment = TextAlign.Center;
        gui.FontSize = 30;
        gui.DrawLabel(new Rect(0, h / 2 + 10, w, 30), "Pause");
        gui.Alignment = TextAlign.TopLeft;
        if (Logo is not null)
            gui.DrawPicture(new Vector2((int)(w / 2 - Logo.Size.X / 2), (int)(h / 2 - 150)), Logo);
        gui.FontSize = 24;
        if (gui.DrawButton(new Rect((int)(w / 2 - 150), (int)(h / 2 + 50), 300, 40), "Resume"))
        {
            Mode = Playing;
            Clock.Scale = 1;
        }
        if (gui.DrawButton(new Rect((int)(w / 2 - 150), (int)(h / 2 + 100), 300, 40), "Main menu"))
        {
            Clock.Scale = 1;
            Mode = Playing;
            Scene.System<ShellRequests>().Open(MainMenu);
        }
    }

    private void FindPlayer()
    {
        play = Scene.Find<PlayerController>();
        weapon = play?.Flight?.Weapons ?? play?.Get<WeaponRack>();
    }

    /// <summary>A text made of a number between two fixed parts, built again only when the number changes.</summary>
    private sealed class Said(string before, string after = "")
    {
        private int? _number;
        private string _text = "";

        public string Of(int number)
        {
            if (_number != number)
                (_number, _text) = (number, $"{before}{number}{after}");
            return _text;
        }
    }
}
