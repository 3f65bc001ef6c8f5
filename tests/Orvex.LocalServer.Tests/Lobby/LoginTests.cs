/*
 * Covers the lobby outside of play: the login answer, stored profiles, delayed answers, tutorial
 * and analytics reports, and resistance to malformed input. Tests of storage call Start twice with
 * Stored, so that the second servers read what the first wrote to the same folder. Others send raw
 * messages on the link that Start opened and compare answer ids, decoded documents or Warnings. As
 * Start does not move the clock, documents from before and after a restart can be compared byte
 * for byte.
 */
namespace Orvex.LocalServer.Tests;

public sealed class LoginTests : LobbyTest
{
    /// <summary>
    /// xUnit makes an instance for each test case, so no two cases share a folder.
    /// </summary>
    private readonly DirectoryInfo _folder = Directory.CreateTempSubdirectory();

    private LocalServerOptions Stored => new() { DataFolder = _folder.FullName };

    public override void Dispose()
    {
        _folder.Delete(recursive: true);
        base.Dispose();
    }

    [Fact]
    public void Only_a_login_is_answered_first_and_nothing_follows_it()
    {
        // The 72 takes the place of the login that Start would send, and gets no answer; the real
        // login follows on the same link.
        Start(new LocalServerOptions { StartAs = StartAs.New }, login: [72]);
        Assert.Empty(Answers);

        Assert.Equal([53], Send(Login(language: Language.pt)));
        // The login answer ends in 0 when there is no battle to return to.
        Assert.Equal(0, Answers[0][^1]);
        Assert.Equal(("Desk", 3, 0), (Seen.name, (int)Seen.playerSettings.language, Seen.tutorial.hard_tutorial_state));
        Assert.Equal(Platform.ApplicationVersion, Seen.customRewards.ClientAppVersion);
        Assert.Equal(5, Seen.sets.Count);
        Assert.All(Seen.sets, deck => Assert.Equal(Seen.cards.Ids, deck.list));
        Assert.Equal(4, Seen.loots.boxes.Count);
        Assert.Empty(Wait(5));
    }

    [Fact]
    public void A_profile_survives_a_restart_whole_and_keeps_its_own_language()
    {
        Start(Stored with { StartAs = StartAs.Rich, ShapeNewProfile = player => player.Chests[0] = new ChestSlot { Loot = 3 } });
        // Hero 5 is bought before hero 2, and the order 1, 5, 2 must survive too.
        Send("3E 04 01 01", "3E 00 02 01 00", "3E 01 03 05 00", "3E 01 03 02 00", "3E 02 00 01");
        Send("3E 05 02 01 00", "3E 06 00 01 01 00", "3E 03 00 01 00 04", "48", "3E 07 00 21");
        // The last answer is the document that follows the final command, so it holds the changes
        // of both batches.
        var before = Answers[^1];

        // Neither StartAs.Rich nor the chest is asked for again, and the login is the default one:
        // what matches must come from the stored profile, including language 1.
        Start(Stored);
        Send("48");

        Assert.Equal(1L << 0x21, Seen.analyticEvents.tutorial);
        Assert.Equal(before, Answers[0]);
        Assert.Equal([1, 5, 2], Seen.heroes.Ids);
        Assert.Equal(1, (int)Seen.playerSettings.language);
    }

    /// <summary>
    /// Three depths of damage: text that no longer parses, sound JSON that lacks a member, and an
    /// index beyond the five decks.
    /// </summary>
    [Theory]
    [InlineData("\"Name\"", "\"Nam")]
    [InlineData("\"Decks\"", "\"Other\"")]
    [InlineData("\"ActiveDeck\": 0", "\"ActiveDeck\": 9")]
    public void A_damaged_file_is_set_aside(string sound, string damaged)
    {
        // The device name holds a path that climbs out of the folder, yet the single file is found
        // inside it.
        Start(Stored, Login("../../elsewhere"));
        var file = Assert.Single(_folder.GetFiles("*", SearchOption.AllDirectories)).FullName;
        var text = File.ReadAllText(file).Replace(sound, damaged);
        File.WriteAllText(file, text);

        Start(Stored, Login("../../elsewhere"));

        Assert.Equal([53], AnswerIds);
        Assert.Equal(text, File.ReadAllText($"{file}.damaged-1"));
        Assert.Contains(file, Assert.Single(Warnings));
    }

    /// <summary>A profile file too long to read, and a clock far beyond any date the profile can hold.</summary>
    [Theory]
    [InlineData(true, 0)]
    [InlineData(false, 9999)]
    public void A_login_that_cannot_be_answered_closes_the_link(bool unreadableFile, int year)
    {
        Start(Stored);
        // Drops what the first start may have logged, so that the one warning below belongs to the
        // failed login.
        Warnings.Clear();
        if (unreadableFile)
        {
            using (var file = File.OpenWrite(Assert.Single(_folder.GetFiles("*", SearchOption.AllDirectories)).FullName))
            {
                // 3 GiB is more than the 2,147,483,647 bytes that an int can count. The stream is
                // closed before the next start opens the file.
                file.SetLength(3L << 30);
            }

            Start(Stored);
        }
        else
        {
            ComeBackAfter(new DateTime(year, 12, 31, 0, 0, 0, DateTimeKind.Utc) - Clock.UtcNow);
        }

        Assert.Equal((false, []), (IsLinked, AnswerIds));
        Assert.Contains("closed a link", Assert.Single(Warnings));
        Assert.DoesNotContain("\n", Warnings[0]);
    }

    [Fact]
    public void Delayed_answers_keep_their_order_and_content()
    {
        Start(new LocalServerOptions { AnswerDelay = TimeSpan.FromSeconds(1) });
        // Lets the delayed login answer arrive first, or it would mix with the answers below.
        Wait(1);

        Assert.Empty(Send("3E 00 00 01"));
        Assert.Empty(Wait(0.5));
        Send("3E 00 00 02");

        // Deck 1 is chosen at 0 seconds and deck 2 at 0.5. The answer due at 1 still shows deck 1,
        // so its content is fixed when the command is handled, not when it is delivered.
        Assert.Equal([72], Wait(0.5));
        Assert.Equal(1, Seen.config.deck);
        Assert.Equal([72], Wait(0.5));
        Assert.Equal(2, Seen.config.deck);
    }

    [Fact]
    public void The_update_gift_is_paid_once()
    {
        Start(shape: player => (player.GiftedVersion, player.Gems) = ("0.9", 0));

        // The first claim pays 50 gems and records the current version, so the second gets a bare
        // document.
        Assert.Equal([78, 72, 72], Send("3E 08", "3E 08"));
        Assert.Equal((50u, Platform.ApplicationVersion), (Seen.currency.hard, Seen.customRewards.ClientAppVersion));
    }

    [Fact]
    public void Tutorial_progress_adds_flags_and_never_sets_the_battle_stage()
    {
        Start(StartAs.New, player => player.MenuFlags = MenuFlags.HeroUpgraded);

        Assert.Equal([72], Send("46 04 00 00 00 01 00 00 00 01 00 02 00 00 00 00 00"));
        var state = Seen.tutorial;
        // Flags are combined: 8 from HeroUpgraded and 1 from the message make 9. The 4 that the
        // message sends first leaves hard_tutorial_state at 0.
        Assert.Equal((0, 9, 2), (state.hard_tutorial_state, state.menu_tutorial_state, state.tutorials_steps[1]));
    }

    [Fact]
    public void A_flood_of_bad_messages_is_logged_once_a_kind_in_each_interval()
    {
        Start();
        Warnings.Clear();
        // Messages cut off after their id, 100 of each of two kinds, all at one instant: the first
        // of a kind is logged and the other 99 are counted.
        Send([.. Enumerable.Repeat<byte[]>([62], 100), .. Enumerable.Repeat<byte[]>([70], 100)]);
        Assert.Equal(2, Warnings.Count);

        Wait(LocalServers.DropReportInterval.TotalSeconds);
        Send([62]);
        Assert.Contains("and 99 more like it", Assert.Single(Warnings.Skip(2)));
    }

    [Fact]
    public void A_bot_battle_and_analytics_reports_are_answered_like_any_request()
    {
        Start();
        Assert.Equal([72, 72, 72], Send("4D", "3E 07 00 03", "3E 07 01 02"));
        Assert.Equal((1L << 3, 1L << 2), (Seen.analyticEvents.tutorial, Seen.analyticEvents.events));
    }

    [Fact]
    public void Cut_mutated_and_random_messages_leave_it_serving_a_sound_profile()
    {
        byte[][] samples =
        [
            Login(), [54], [56], [60], [71, 1, 0], [74], [77], Hex.Bytes("46 00 00 00 00 01 00 00 00 01 00 02 00 00 00 00 00"),
            .. Enumerable.Range(0, 72).Select(command => new byte[] { 62, (byte)(command / 8), (byte)(command % 8), 1, 0, 2, 0 }),
        ];
        // A fixed seed repeats the same 100,000 messages on each run.
        var random = new Random(7);
        Start(StartAs.Rich);

        for (var round = 0; round < 2000; round++)
        {
            // Refills one slot per round if it is empty, so chest commands keep finding something
            // to act on.
            Player.Chests[round % 4] = Player.Chests[round % 4].Loot == 0 ? new ChestSlot { Loot = 2 } : Player.Chests[round % 4];
            Send([.. Enumerable.Range(0, 50).Select(_ => Spoil(samples[random.Next(samples.Length)], random))]);
            Wait(0.05);
        }

        Assert.Contains((byte)72, Send("48"));
        // Any other warning, such as a closed link, fails the test.
        Assert.All(Warnings, warning => Assert.StartsWith("The lobby dropped a message", warning));
        Assert.All(Seen.sets, deck =>
        {
            Assert.Equal(8, deck.list.Count);
            // Zero marks an empty place and may repeat; a card may not.
            Assert.Distinct(deck.list.Where(card => card != 0));
            Assert.Contains(deck.heroID, Seen.heroes.Ids);
        });
    }

    private static byte[] Spoil(byte[] sample, Random random)
    {
        // A quarter of the samples are cut, perhaps to nothing. Slicing an array copies it, so the
        // shared samples stay intact.
        var bytes = sample[..(random.Next(4) == 0 ? random.Next(sample.Length + 1) : sample.Length)];
        if (random.Next(20) == 0)
        {
            random.NextBytes(bytes = new byte[random.Next(200)]);
        }
        else if (bytes.Length > 0)
        {
            // Half of the new values lie below 6, near real actions and indices, so that many
            // messages get past the first checks.
            bytes[random.Next(bytes.Length)] = (byte)random.Next(random.Next(2) == 0 ? 6 : 256);
        }

        return bytes;
    }
}
