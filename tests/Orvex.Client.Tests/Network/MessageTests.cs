/*
 * Checks the binary format of messages: byte order, text and length limits, nested messages and
 * the deck read from them. Expected bytes are written out in hex, so a change of format shows here
 * before it confuses a server.
 */
namespace Orvex.Client.Tests;

public sealed class MessageTests
{
    [Fact]
    public void Values_are_little_endian_and_a_long_text_is_cut_between_characters()
    {
        var message = new NetworkMessageRaw();
        message.Write((ushort)0x1234);
        message.Write(-2);
        message.Write(1f);
        message.Write("");
        Assert.Equal(Hex.Bytes("3412 FEFFFFFF 0000803F 0000"), message.Bytes);

        var named = new NetworkMessageRaw();
        // Each letter takes two bytes in UTF-8, so 80 are asked for where 61 fit. The cut falls
        // after 30 letters, or 60 bytes, and not inside the 31st.
        named.Write(new string('ж', 40));
        // The size also serves as the reading position, so 0 goes back to the start.
        named.size = 0;
        Assert.Equal(new string('ж', 30), named.ReadString64());
    }

    [Fact]
    public void A_nested_message_ends_where_its_count_says()
    {
        // The count of 3 covers AA BB CC. The outer message goes on at DD, and the nested one has
        // a single byte left after its first number.
        var outer = NetworkMessageRaw.From(Hex.Bytes("0300 AABBCC DD"));
        var nested = outer.ReadMessage(reset: true);

        Assert.Equal(0xDD, outer.ReadByte());
        Assert.Equal(0xBBAA, nested.ReadUShort());
        Assert.Throws<MalformedMessageException>(() => nested.ReadUShort());
    }

    [Fact]
    public void Every_limit_admits_its_last_value_and_refuses_the_next()
    {
        AssertLimit(4096, count => NetworkMessageHelper.From(new byte[1 + count]));
        AssertLimit(61, count => NetworkMessageRaw.From(Packet.Of(new string('a', count))).ReadString64());
        AssertLimit(509, count => NetworkMessageRaw.From(Packet.Of(new string('a', count))).ReadString512());
        // Here the count itself is at fault: it claims 4 bytes where 3 follow.
        AssertLimit(3, count => NetworkMessageRaw.From(Packet.Of((ushort)count, new byte[3])).ReadString64());
        AssertLimit(8, count =>
        {
            // Three bytes are supplied for each card, so nine cards fail because of the limit and
            // not for want of data.
            var data = NetworkMessageRaw.From(Packet.Of((byte)count, new byte[3 * count]));
            new BattlePlayerDeck().Deserialize(ref data);
        });
    }

    [Fact]
    public void A_freed_card_goes_to_the_back_of_the_deck()
    {
        var data = NetworkMessageRaw.From(Hex.Bytes("05 010100 010200 010300 010400 010500"));
        var deck = new BattlePlayerDeck { index = 4 };
        deck.Deserialize(ref data);
        // Card 3 moves behind card 5 and the index drops from 4 to 3. Card 9 is not in the deck,
        // so freeing it changes nothing.
        deck._free(new BinaryBattleCard { index = 3 });
        deck._free(new BinaryBattleCard { index = 9 });

        Assert.Equal(("1,2,4,5,3", 3), (deck.ToString(), deck.index));
    }

    private static void AssertLimit(int limit, Action<int> read)
    {
        read(limit);
        Assert.Throws<MalformedMessageException>(() => read(limit + 1));
    }
}
