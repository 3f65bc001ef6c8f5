/*
 * Fills an arena's title panel and switches it between its coloured, grey and locked looks. Init
 * and SetTutorialType both go through Show, which stores the arena in binaryArena, so one of them
 * has to run before Lock or MakeGray reads the title or colour from it. Lock switches the parts
 * that differ and leaves the colouring to MakeGray, the one place that sets isGray.
 */
namespace Orvex.Client;

/// <summary>A panel's name, picture and colour.</summary>
public sealed class ArenaTitleContentBehaviour : Behaviour
{
    public required Image background;
    public required Label arenaNumberText;
    public required Label arenaTitleText;

    /// <summary>The rating at which the arena starts.</summary>
    public required ChangeValueBehaviour rating;
    public required UiRect arenaTitleContainer;
    public required Image arenaTitleImage;
    public required SceneObject lockImage;
    public required SceneObject infoButton;

    /// <summary>Opens the arena's details; no view has them yet.</summary>
    public ArenaWindowBehaviour? arenaWindow;

    private BinaryBattlefields binaryArena;

    public bool isGray { get; private set; }

    public static Sprite GetSprite(ushort arena) => VisualContent.Instance.GetArenaVisualData(arena).TitleImage;

    public void Init(BinaryBattlefields arena, byte number, ushort startRating)
    {
        // The number counts from zero, so number 0 is shown as arena 1.
        Show(arena, Locales.Get(Texts.ArenaNumber, number + 1));
        rating.SetValue(startRating);
    }

    public void SetTutorialType(BinaryBattlefields arena)
    {
        Show(arena, Locales.Get(Texts.TutorialArenaHeading));
        infoButton.SetActive(false);
    }

    /// <summary>
    /// Expects a text key rather than finished text, since the lookup happens here.
    /// </summary>
    public void SetCardName(string text) => arenaTitleText.Text = Locales.Get(text);

    public void TurnOffRating() => rating.Object.SetActive(false);

    public void Lock(bool on)
    {
        lockImage.SetActive(on);
        // Locking overwrites the title label, so unlocking takes the key from binaryArena again.
        SetCardName(on ? Texts.ComingSoon : binaryArena.title);
        arenaTitleImage.Object.SetActive(!on);
        infoButton.SetActive(!on);
        MakeGray(on);
    }

    public void MakeGray(bool on)
    {
        isGray = on;
        background.Material = on ? VisualContent.Instance.GrayScaleMaterial : null;
        if (on)
        {
            background.Color = new Color(0.5f, 0.5f, 0.5f);
        }
        else if (Color.TryParse(binaryArena.background_color, out var color))
        {
            // A colour that cannot be parsed leaves the background's present colour in place; only
            // the material has been reset by then.
            background.Color = color;
        }
    }

    public void SetPosition(float x) =>
        arenaTitleContainer.AnchoredPosition = arenaTitleContainer.AnchoredPosition with { X = x };

    public void InfoClick() => arenaWindow?.OpenArenaInfo();

    private void Show(BinaryBattlefields arena, string heading)
    {
        binaryArena = arena;
        arenaNumberText.Text = heading;
        arenaTitleImage.Sprite = GetSprite(arena.index);
        SetCardName(arena.title);
        MakeGray(false);
    }
}
