/*
 * Previews the next reward or arena as an icon or a small chest. InitReward picks the content and
 * isShow reveals it with a growing motion; both stop at IsOutgrown, which compares the player's
 * best rating with MaxReting. A chest arrives through a callback, in which SetChest stores boxView
 * before onLootBoxLoad uses it.
 */
namespace Orvex.Client;

/// <summary>The up panel's preview of the next thing that the player's rating will win.</summary>
public sealed class NextRewardBehaviour : Behaviour
{
    public const float ChestScale = 0.18f;

    /// <summary>The best rating above which the preview is never shown.</summary>
    public ushort MaxReting;

    /// <summary>Holds a chest.</summary>
    public required SceneObject content;
    public required SceneObject view;
    public required Image img;

    /// <summary>Seconds that the view takes to grow.</summary>
    public float LerpScaleSpeed;
    public Vector3 currentScale1 = Vector3.One;

    private LootBoxViewBehaviour? boxView;

    /// <summary>
    /// The limit itself still counts as in range: with MaxReting at 3000, a best rating of 3000
    /// shows the preview and 3001 hides it.
    /// </summary>
    private bool IsOutgrown => MaxReting < ClientWorld.Instance.Profile.Rating.max;

    /// <summary>Takes a reward's id, or that of the arena whose end comes next.</summary>
    public void InitReward(ushort id, bool isArena)
    {
        if (IsOutgrown)
        {
            return;
        }

        // Cleared first because a chest needs no icon; ShowIcon switches it on again where one is
        // used.
        img.Enabled = false;
        if (isArena)
        {
            // Passing the end of an arena leads to the following one, so id 4 shows the picture of
            // arena 5.
            ShowIcon(VisualContent.Instance.GetArenaVisualData((ushort)(id + 1)).TitleImage);
        }
        else if (Rewards.Instance.Get(id, out var reward))
        {
            ShowReward(reward);
        }
    }

    public void isShow(bool v)
    {
        view.SetActive(v && !IsOutgrown);
        if (view.ActiveSelf)
        {
            // Ends a growth still under way, so that two tweens do not pull at the same scale.
            view.KillTweens();
            view.TweenScale(currentScale1, LerpScaleSpeed).From(Vector3.Zero).Eased(Ease.OutBack);
        }
    }

    public void InitLootBox(ushort index, Action callback)
    {
        if (Loots.Instance.Get(index, out var loot))
        {
            SetChest(loot, callback);
        }
    }

    private void ShowReward(BinaryReward reward)
    {
        switch (reward)
        {
            case { cards: [var entry, ..] }:
                ShowIcon(VisualContent.Instance.GetMiniCardIconRarity(entry.rarity_card.rarity));
                break;
            case { soft: > 0 } or { hard: > 0 }:
                ShowIcon(VisualContent.Instance.GetCurrencyIcon(reward.soft > 0 ? CurrencyType.Soft : CurrencyType.Hard));
                break;
            case { lootbox: > 0 }:
                InitLootBox(reward.lootbox, onLootBoxLoad);
                break;
        }
    }

    private void ShowIcon(Sprite icon) => (img.Enabled, img.Sprite) = (true, icon);

    private void SetChest(BinaryLoot loot, Action callback) => LootBoxViewBehaviour.Load(loot.prefab, content, chest =>
    {
        boxView = chest;
        chest.Init(LootBoxBehaviour.BoxState.SlotsFull, loot);
        // Set before the callback, which lets onLootBoxLoad put the preview's smaller 0.18 in its
        // place.
        chest.SetScaleMultiplier(ArenaRewardLootBehaviour.ChestScale);
        callback();
    });

    private void onLootBoxLoad()
    {
        // Not null here, because SetChest assigns the view before it calls back; a call from
        // elsewhere would need the same order.
        boxView!.DefaultScaleMultiplier = ChestScale;
        boxView.ResetScale();
        boxView.SetPopUpLayer(true);
    }
}
