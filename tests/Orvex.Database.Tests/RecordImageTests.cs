/*
 * Checks that raw bytes land in the right fields of the record structs, and how Components stores
 * those records and hands them out. A record is an image: its bytes are laid over an unmanaged
 * struct, so the size and field offsets of a type are part of the file format. Records go in
 * through Insert, by type name or by a class index tied to a name with SetLink, and come out
 * through Get, First or Attach. Moving or resizing a field changes what existing files mean, and
 * the size and offset tests catch that.
 */
using System.Runtime.CompilerServices;
using System.Runtime.InteropServices;

namespace Orvex.Database.Tests;

public sealed class RecordImageTests : EngineTest
{
    /// <summary>
    /// Type name and size in bytes, in the order in which RecordTypes lists them; a type added,
    /// removed or moved there needs the same change here.
    /// </summary>
    private const string Sizes = """
        ArenaSettings 504, BaseBattleSettings 100, BaseGameSettings 506, BotsNamesSettings 501, BuildingDamage 4,
        CardsSettings 20, DailyDealsSettings 772, EffectAfterDie 501, EffectBloodyRazor 24, EffectBridges 24, EffectDamage 32,
        EffectEventEffects 40, EffectFollowTarget 1, EffectHeroRage 1, EffectImmortality 1, EffectInstantKill 1, EffectLine 16,
        EffectLineDamage 16, EffectMassCreateEffect 503, EffectMinionMovement 16, EffectMinionOffence 32, EffectParalize 1,
        EffectPullUp 12, EffectPush 8, EffectRacing 1, EffectRadius 8, EffectRangeMultishot 6, EffectReflect 16, EffectSlash 36,
        EffectSpawnLocation 6, EffectSpawnMinion 512, EffectSpawnMinionsByField 1516, EffectStealth 1, EffectTurnIntoTarget 1,
        EffectWave 16, HeroRageSettings 20, LootSettings 516, MatchmakingSettings 2, MinionCampaignTag 1, MinionDefence 8,
        MinionMovement 4, MinionOffence 28, MinionSkills 6, NonTargetedEffect 1, NonTargetedState 1, Partizan 2, Protector 2,
        SkillCharge 20, SkillJumping 48, SkillPiercing 4, TipsSettings 501, TouchOfDeathEffect 1
        """;

    private readonly Components _registry = new();

    [Fact]
    public void Every_record_type_has_the_size_of_its_image() => Assert.Equal(
        Sizes.Split(',', StringSplitOptions.TrimEntries),
        _registry.RecordTypes.Select(type => $"{type.Name} {RuntimeHelpers.SizeOf(type.TypeHandle)}"));

    [Fact]
    public void Fields_lie_at_their_offsets()
    {
        // 1516 bytes are the whole image. The list starts at 1002 with a count of 2, then 7400 is
        // 116 and 0700 is 7; the rotation fills the last four bytes from 1512.
        var field = new byte[1516];
        Hex.Bytes("02 7400 0700").CopyTo(field, 1002);
        Hex.Bytes("0000803F").CopyTo(field, 1512);
        var spawn = Settings.Read<EffectSpawnMinionsByField>(field);
        Assert.Equal([116, 7], spawn.bridgeZoneEntity);
        Assert.Equal(1, spawn.rotation);
        // hitSecond starts at byte 10, where 2C01 is 300; the 01 and FF before it must not leak
        // into it.
        Assert.Equal(300, At<MinionOffence>(8, "01 FF 2C01").hitSecond);
        Assert.Equal(AttackType.Range, At<MinionOffence>(20, "02").type);
        Assert.Equal(new Vector2(1, 2), At<EffectDamage>(20, "0000803F 00000040").forward);
        Assert.Equal(9, At<EffectEventEffects>(28, "0900").Last().effect);
        Assert.Equal(5, At<SkillJumping>(24, "05")._prepare);
        Assert.Equal(60, At<BaseBattleSettings>(18, "3C").mana.lastmin);
        Assert.Equal(BattlePlayerSide.Right, At<BaseBattleSettings>(56, "02").players.player2.side);
        Assert.Equal(13, At<BaseGameSettings>(504, "0D").maxLevel);
        Assert.Equal(10, At<LootSettings>(505, "0A").minutes_per_shard);
        Assert.Equal(6, At<DailyDealsSettings>(260, "06").count_offers);
        // Two bytes of index and one of level would take 4 with padding, so 3 shows that the
        // struct is packed.
        Assert.Equal(3, MemoryMarshal.AsBytes([new BinaryBattleCard()]).Length);
    }

    [Fact]
    public void A_list_that_claims_more_than_its_slots_is_cut_to_them() =>
        Assert.Equal(250, At<TipsSettings>(0, "FF").locale.ToArray().Length);

    [Fact]
    public void The_first_record_of_an_id_and_of_a_table_wins_until_it_is_written_over()
    {
        _registry.Insert(nameof(MinionSkills), 5, [1]);
        _registry.Insert(nameof(MinionSkills), 5, [2]);
        _registry.Insert(nameof(MinionSkills), 3, [3]);
        // First goes by the order of insertion, not by id: 5 came before 3, and the second record
        // for 5 was dropped.
        Assert.Equal(1, _registry.First<MinionSkills>().skill1);

        _registry.Get<MinionSkills>()[5] = new MinionSkills { skill1 = 9 };
        Assert.Equal(9, _registry.First<MinionSkills>().skill1);
    }

    [Fact]
    public void Inserts_after_the_first_typed_look_join_the_same_storage_and_are_checked_alike()
    {
        _registry.Insert(nameof(MinionSkills), 5, [1]);
        // This first typed access comes between inserts on purpose: the same table must be
        // returned later and hold records from before and after it.
        var records = _registry.Get<MinionSkills>();

        _registry.Insert(nameof(MinionSkills), 4, [7]);
        _registry.Insert(nameof(MinionSkills), 4, [8]);

        Assert.Same(records, _registry.Get<MinionSkills>());
        // Id 5 gives 1 and id 4 gives 7, as the later 8 for id 4 is dropped.
        Assert.Equal([1, 7], records.OrderByDescending(pair => pair.Key).Select(pair => pair.Value.skill1));
        // MinionSkills takes 6 bytes, so 7 are too many, and an empty image is refused as well; a
        // shorter one is accepted.
        Assert.Throws<InvalidDataException>(() => _registry.Insert(nameof(MinionSkills), 6, new byte[7]));
        Assert.Throws<InvalidDataException>(() => _registry.Insert(nameof(MinionSkills), 6, []));
    }

    [Fact]
    public void A_table_refuses_its_1025th_insert()
    {
        for (var i = 0; i < 1024; i++)
        {
            // The same id each time: repeats add no record but still count towards the limit of
            // 1024.
            _registry.Insert(nameof(Partizan), 1, [1]);
        }

        Assert.Throws<InvalidDataException>(() => _registry.Insert(nameof(Partizan), 2, [1]));
    }

    [Fact]
    public void An_unknown_type_and_a_missing_settings_record_are_logged()
    {
        _registry.Insert("Stranger", 1, [1]);

        // A missing settings record comes back as a zeroed struct and an error in the log, not as
        // an exception.
        Assert.Equal(0, _registry.First<LootSettings>().slots);
        Assert.Equal(
            ["Component: Stranger not find >> Re Generate Components", "The database has no LootSettings record."],
            TakeErrors());
    }

    [Fact]
    public void Records_reach_an_entity_by_whatever_class_index_the_linker_gave_them()
    {
        var world = new World("test");
        var changes = new ChangeQueue(world);
        var effect = world.Create();
        _registry.SetLink(900, nameof(EffectRadius));
        _registry.SetLink(901, nameof(EffectPush));
        _registry.Insert(900, 28, Hex.Bytes("00002040"));

        // Class 900 has a record for id 28, 901 is linked but has none, and 902 is not linked; the
        // last two must pass without effect.
        foreach (var classIndex in new ushort[] { 900, 901, 902 })
        {
            _registry.Attach(classIndex, 28, changes, effect);
        }

        // Attach writes to the queue, so the world is looked at after Apply.
        changes.Apply();
        Assert.Equal(2.5f, world.Get<EffectRadius>(effect).radius);
        Assert.False(world.Has<EffectPush>(effect));
    }

    /// <summary>
    /// Puts zeros before the bytes so that they start at the given offset. What the image lacks
    /// after them reads as zero.
    /// </summary>
    private static T At<T>(int offset, string bytes) where T : unmanaged, IDatabase =>
        Settings.Read<T>([.. new byte[offset], .. Hex.Bytes(bytes)]);
}
