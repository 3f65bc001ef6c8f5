/*
 * Drives the sandbox battle as a player would and judges it by the scene, the client world and the
 * messages sent. The journeys begin with Launch, which starts the game with the wanted content,
 * waits for home and goes on through EnterSandbox. That step ends by forgetting the recorded
 * traffic, so a journey counts messages from the moment the battlefield is ready. Drop, Cast and
 * OpenEditor carry out gestures and wait or check before they return, while Enter replaces the
 * text of one field in the open editor.
 */
using Orvex.GameData;
using Orvex.LocalServer;

namespace Orvex.Workbench;

/// <summary>Tries cards, skills and the unit editor in the sandbox, and leaves it.</summary>
internal static class SandboxJourney
{
    [Journey("sandbox/cards")]
    public static void Cards(Player player)
    {
        Launch(player);
        player.Shot("sandbox");
        player.SeesNo("Hand");
        player.Check(!BattleInstanceInterface.instance.TimerText.Object.IsActive);
        player.CheckEqual(Database.Cards.Instance.List.Length, player.Find("Sandbox/Cards").Children.Count);

        // The card's place is taken before the drops, to be compared with its place afterwards.
        // Two drops of card 4 must send 03 twice and put down eight goblins, four to a drop.
        var home = player.PlaceOf("Cards/Card 4");
        Drop(player, card: 4, x: 6, z: 3);
        Drop(player, card: 4, x: 6, z: -3);
        player.HasSent($"{Wire.PlayCard} 03", times: 2);
        player.Wait(1);
        player.CheckEqual(8, player.All("Pooler/Goblin").Count());
        player.Check(Vector2.Distance(home, player.PlaceOf("Cards/Card 4")) < 1, "the card stays in its place");
        player.Shot("dropped");

        // The first card lying right of the middle is used, whatever its number. A right click,
        // which opens the editor for other cards, and a plain click must both leave it alone.
        var beyond = SandboxCardsListBehaviour.Instance.cardsList.First(card => player.PlaceOf(card).X > Screen.Width / 2);
        player.ClickAt(player.PlaceOf(beyond), button: Key.MouseRight);
        player.ClickAt(player.PlaceOf(beyond));
        player.Check(!beyond.IsSelected && !SandboxUnitEditorBehaviour.isOpen, "a card on the other half ignores clicks");

        // Pausing twice must still leave a single BattlePause in the world, which one press on
        // play then removes.
        player.Click("Sandbox/Pause");
        player.Click("Sandbox/Pause");
        player.CheckEqual(1, ClientWorld.Instance.Query<BattlePause>().Count);
        player.Click("Sandbox/Play");
        player.Check(!ClientWorld.Instance.Any<BattlePause>());
    }

    [Journey("sandbox/skills")]
    public static void Skills(Player player)
    {
        Launch(player);
        var buttons = Stage.FindAll<SandboxSkillsListBehaviour>().Single().skillBehaviours;
        player.CheckEqual(
            "11 12 21 22 31 32 41 42 51 52 61 62 71 72", string.Join(' ', buttons.Select(button => button.BinarySkill.index)));
        // The message names the button's zero-based position in two hexadecimal digits, not the
        // skill's index: skill 21 is third in the list, so its casts send 02. Casting twice also
        // shows that the button works again after its return.
        foreach (var (position, button) in buttons.Index())
        {
            Cast(player, button);
            Cast(player, button);
            player.HasSent($"{Wire.CastSkill} {position:X2}", times: 2);
            player.Check(
                Effects.Instance.Get(button.BinarySkill.effects[0], out var effect) && player.Shows($"Effects/{effect.prefab}"));
            player.Shot($"skill-{button.BinarySkill.index}");
            player.Wait(3);
        }
    }

    [Journey("sandbox/editor")]
    public static void Editor(Player player)
    {
        const ushort LastCard = 40;

        // The card indexed 24 is renumbered 40 before the launch, and the steps below find it by
        // its new number. It has to be scrolled into reach before OpenEditor can click it.
        Launch(player, DataSources.Authored.Replacing("cards.yaml", "index: 24,", $"index: {LastCard},"));
        player.Drag("ScrollBar/Knob", to: new Vector2(Screen.Width / 2, 20));
        OpenEditor(player, LastCard);
        player.Shot("editor");
        var captions = player.Find("Editor").GetAllInChildren<Label>().Where(label => label.Object.Parent?.Name == "Row").ToList();
        player.CheckEqual(10, captions.Count);
        player.Check(captions.All(caption => caption.ShownFontSize == caption.FontSize), "every caption reads at its full size");
        player.Check(!IsShown(PopupAlertBehaviour.alert), "the greeting waits while the editor is open");
        player.Reads("Editor/UnitName", "locale:3024");
        player.Reads("Editor/Count", "1");
        Enter(player, "Count", "3");

        // Either decimal mark reads, whatever the language.
        Enter(player, "Health", "777,5");
        player.Click("Editor/Save");
        player.Step(2);
        player.Check(IsShown(PopupAlertBehaviour.alert), "the greeting shows once the editor has closed");
        player.Shot("greeting");
        // The third byte from the end carries the count typed above.
        player.Check(
            player.Sent(Wire.EditUnit) is [{ Length: 30 } edit] && edit[^3] == 3, "one edit of 30 bytes names three units");
        // The press is held over the field so that the preview can be counted before anything is
        // dropped: three phoenixes for a count of 3. After the release, five units are those three
        // and two others.
        player.PressAt(player.PlaceOf($"Cards/Card {LastCard}"));
        player.MoveTo(player.Field(-6, 2));
        player.Wait(0.3f);
        player.CheckEqual(3, player.All("Phoenix").Count());
        player.Release();
        player.Wait(2);
        player.CheckEqual(3 + 2, player.Director.Units.Count);

        player.AllowError("Can not parse level ");
        // Neither a level of 0 nor an empty health may be saved. The editor closes, the expected
        // number of edits stays at the one from the valid save, and the second round finds 3 and
        // 777.5 still in the fields.
        foreach (var (field, text) in new[] { ("Level", "0"), ("Health", "") })
        {
            OpenEditor(player, LastCard);
            player.Reads("Editor/Count", "3");
            player.Reads("Editor/Health", Locales.Editable(777.5f));
            Enter(player, field, text);
            player.Click("Editor/Save");
            player.SeesNo("Editor");
            player.HasSent(Wire.EditUnit, times: 1);
        }
    }

    [Journey("sandbox/exit")]
    public static void ExitWithEditorOpen(Player player)
    {
        Launch(player);
        // Read before leaving, so that the visit can be shown to have left the rating alone.
        var rating = player.Profile.Rating;
        OpenEditor(player, card: 1);
        player.Click("Sandbox/Exit");
        player.HasSent(Wire.LeaveSandbox);
        player.WaitForHome();
        player.Check(!player.HasLogged("BattleRatingResult") && !player.HasLogged("BattleEnd"), "leaving is no battle's end");
        player.Shot("home");
        player.CheckEqual(rating, player.Profile.Rating);

        // Entering again forgets the first visit's traffic, so the card sent here proves that the
        // sandbox still works after it was left with the editor open.
        EnterSandbox(player);
        Drop(player, card: 1, x: -6, z: 0);
        player.HasSent($"{Wire.PlayCard} 00");
        OpenEditor(player, card: 2);

        // Without the deck that the go-ahead brings, the editor stays shut instead of failing.
        player.Click("Editor/Cancel");
        // The deck is removed after the editor has been opened and cancelled once. Card 3 is then
        // clicked directly, because OpenEditor would insist on seeing the editor.
        ClientWorld.Instance.DestroyAll<SandboxPlayerDeck>();
        player.AllowError("Cant find card 3 in the sandbox deck");
        player.ClickAt(player.PlaceOf("Cards/Card 3"), button: Key.MouseRight);
        player.SeesNo("Editor");
    }

    private static void Launch(Player player, DataSources? sources = null)
    {
        player.AllowError("Cant find player hero");
        // The content is made for the host clock's present time; when a journey names no sources,
        // null is passed on to ContentFiles.
        player.Launch(new LocalServerOptions { Content = new ContentFiles(player.Host.Clock.UtcNow, sources) });
        player.WaitForHome();
        EnterSandbox(player);
    }

    private static void EnterSandbox(Player player)
    {
        // S must be down while the battle button is clicked, and is let go right after. The
        // traffic is forgotten last, once the match is playing, so that messages sent on the way
        // in do not disturb the counts.
        player.Hold(Key.S);
        player.Click("Main/Battle");
        player.Release(Key.S);
        player.WaitForBattlefield();
        player.WaitUntil(() => player.Director.Status == MatchStatus.Playing);
        player.Wait(1);
        player.ForgetTraffic();
    }

    /// <summary>
    /// Looks the card up at the moment of the drop, then waits so that a caller can measure its
    /// place or drop it again.
    /// </summary>
    private static void Drop(Player player, ushort card, float x, float z)
    {
        player.Drag(player.PlaceOf($"Cards/Card {card}"), player.Field(x, z));
        player.Wait(0.6f);
    }

    private static void Cast(Player player, BattleSkillDragBehaviour button)
    {
        // The button's resting place has to be taken before the press, as the drag moves it. The
        // few steps over the field let the preview appear, and it must be checked before the
        // release casts the skill.
        var home = player.PlaceOf(button);
        player.PressAt(home);
        player.MoveTo(player.Field(4, 2));
        player.Step(3);
        var preview = player.Find($"{button.BinarySkill.drag_prefab}Preview");
        player.Check(preview.GetInChildren<Renderer>() is { Enabled: true }, "the skill is previewed");
        player.Release();
        player.Wait(0.6f);
        player.Check(Vector2.Distance(home, player.PlaceOf(button)) < 1, "the button is back in its place");
    }

    /// <summary>
    /// A missing or destroyed alert counts as not shown, and is ruled out before its CanvasGroup is
    /// asked for; a living one is shown while its alpha is above zero.
    /// </summary>
    private static bool IsShown(SceneObject? alert) => alert is { IsDestroyed: false } && alert.Require<CanvasGroup>().Alpha > 0;

    private static void OpenEditor(Player player, ushort card)
    {
        player.ClickAt(player.PlaceOf($"Cards/Card {card}"), button: Key.MouseRight);
        player.Sees("Editor");
    }

    private static void Enter(Player player, string field, string text)
    {
        var input = player.Find($"Editor/{field}").Require<TextInput>();
        // The click lands toward the right end of the field, to put the caret behind the text,
        // since Backspace takes away what stands before it. The number of strokes is fixed from
        // the length at the start, and an empty new text just clears the field.
        player.ClickAt(player.PlaceOf(input) + new Vector2(0.4f * input.Rect.Width, 0));
        for (var letters = input.Text.Length; letters > 0; letters--)
        {
            player.Strike(Key.Backspace, pause: 0.05f);
        }

        player.Type(text);
    }
}
