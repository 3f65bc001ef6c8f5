/*
 * Builds look-alikes of the battle's hand cards and skill buttons for the tutorial to show and to
 * drag. The two templates wrap a view in a TutorialCard through Card, while FirstCard and Skill
 * return working battle behaviours laid over the live controls by a StandIn. The card shown is the
 * first one of the player's active deck, and skill icons are copied from the live interface, so
 * that interface has to exist before Skill is called.
 */
namespace Orvex.Content;

/// <summary>The cards and skill buttons that scripted steps show in place of the real ones.</summary>
internal static class StandIns
{
    private const float SkillSize = 200;

    /// <summary>
    /// The deck is looked up inside the lambda, when the template runs it, and not when this class
    /// is initialised.
    /// </summary>
    public static Template<TutorialCard> DragCard { get; } = new(() =>
    {
        var view = HandCard.View();
        view.Init(FirstRecord);
        return Card(view, view.Icon, view.manaText);
    });

    public static Template<TutorialCard> TapCard { get; } = new(() =>
    {
        var view = SkillView();
        // A skill shows no cost, so an empty label merely fills manaText and is not placed under
        // the view.
        return Card(view, view.Icon, Kit.Text(""));
    });

    /// <summary>A tutorial's hand is dealt in deck order.</summary>
    private static BinaryCard FirstRecord =>
        Cards.Instance.Get(ClientWorld.Instance.Profile.DecksCollection.ActiveSet.Cards[0], out var record) ? record : default;

    /// <summary>Tells the scripted placement which card to offer, and where.</summary>
    public static BattleCardBehaviour FirstCard()
    {
        var view = CardViews.Plain.Build();
        view.Init(FirstRecord);
        // The view is drawn at the size of CardViews and scaled by the ratio of the heights, so
        // the node keeps the size of a hand card: a hand card 203 high would give 203 / 406 = 0.5.
        var card = Kit.Node("FirstCard").Sized(HandCard.Width, HandCard.Height)
            .Holding(view.Scaled(HandCard.Height / CardViews.Height))
            .Add(new BattleCardBehaviour { DBCardData = FirstRecord, view = view });
        // Slot 0 of the interface goes with card 0 of the deck in FirstRecord; change one and the
        // other must follow.
        return card.With(new NotEnoughManaScript { CardBehaviour = card }, new StandIn { Original = hud => hud.Cards[0] });
    }

    /// <summary>A button that casts one of the hero's skills at its <c>CustomSpawnPosition</c>.</summary>
    public static BattleSkillBehaviour Skill(byte index)
    {
        // Returned hidden, so the caller has to show it. Its StandIn takes the live button's place
        // and size when it is enabled.
        var view = SkillView().Named($"Skill {index}").Hidden();
        var castPoint = new SceneObject("CastPoint");
        view.Icon.Sprite = LiveButton(BattleInstanceInterface.instance).viewBehaviour.Icon.Sprite;
        return view.Holding(castPoint).With(new StandIn { Original = LiveButton })
            .Object.Add(new BattleSkillBehaviour { Index = index, DragObject = castPoint });

        // Index 0 means Skill1, and any other value means Skill2.
        BattleSkillDragBehaviour LiveButton(BattleInstanceInterface hud) => index == 0 ? hud.Skill1 : hud.Skill2;
    }

    private static SkillViewBehaviour SkillView()
    {
        var view = new SkillViewBehaviour
        {
            Icon = Kit.Icon(null, SkillSize - 24),
            Frame = Kit.Icon(Skins.Ring, SkillSize, Palette.Gold),
        };
        // The mask cuts the icon to a disc of 200 - 24 = 176, which leaves room for the ring of
        // 200 on a backing of 206.
        var window = Kit.Icon(Skins.Disc, SkillSize - 24).With(new ShapeMask()).Holding(view.Icon);
        return Kit.Icon(Skins.Disc, SkillSize + 6, Palette.Ink).Holding(window, view.Frame).Object.Add(view);
    }

    private static TutorialCard Card(Component view, Image icon, Label cost)
    {
        var size = view.Rect.Size;
        var halo = Kit.Image(Skins.Glow, Palette.Gold).Sized(2 * size.X, 1.9f * size.Y);
        // The clips scale and fade this inner node, so the root that catches presses keeps its
        // size while the card grows.
        var body = Kit.Node("Body").Holding(halo, view);
        var face = Kit.Node("Face").Holding(body);
        var looks = new Animator { Fade = 0.1f }
            .State(Clip.Loop(nameof(TutorialCardState.Default), 1).Grow(body, 1.03f, 1.1f, 1.03f).Fade(body, 1))
            .State(Clip.Once(nameof(TutorialCardState.Touched), 0.1f).Grow(body, 1.12f).Fade(body, 1))
            .State(Clip.Once(nameof(TutorialCardState.Small), 0.1f).Grow(body, 1.12f).Fade(body, 1))
            .State(Clip.Once(nameof(TutorialCardState.Drag), 0.1f).Fade(body, 0));
        // Each name in TutorialCardState becomes a trigger that leads to the state of the same
        // name, so a new member needs a state above as well.
        Array.ForEach(Enum.GetNames<TutorialCardState>(), state => looks.OnTrigger(state, to: state));
        // An image without sprite or colour makes the whole rectangle catch presses without being
        // seen.
        return Kit.Image(null, Color.Clear).Named("TutorialCard").Sized(size.X, size.Y).Catching().Holding(face).With(looks)
            .Object.Add(new TutorialCard { icon = icon, manaText = cost, ViewContainer = face.Rect });
    }
}
