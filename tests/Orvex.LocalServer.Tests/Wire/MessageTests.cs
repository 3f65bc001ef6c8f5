/*
 * Pins down the byte layout that MessageWriter produces and the input that MessageReader must
 * reject, by comparing with hand-written hex and by reading back what was written.
 */
namespace Orvex.LocalServer.Tests;

public sealed class MessageTests
{
    [Fact]
    public void Writes_little_endian_behind_the_id()
    {
        // The text's length counts UTF-8 bytes, not characters: "é" gives 0200 and then C3A9.
        var message = new MessageWriter(7).Bool(true).Int16(-2).UInt32(0x01020304).Int64(5).Float(1.5f).Text("é");

        Assert.Equal(Hex.Bytes("07 01 FEFF 04030201 0500000000000000 0000C03F 0200 C3A9"), message.ToArray());
    }

    [Fact]
    public void Cuts_a_long_text_between_characters()
    {
        // Forty letters of two bytes each make 80 bytes, of which 60 come back as 30 whole
        // letters. The reader starts at 1 to pass over the id.
        var bytes = new MessageWriter(0).Text(new string('я', 40)).ToArray();

        Assert.Equal(new string('я', 30), new MessageReader(bytes.AsMemory(1)).ReadText());
    }

    [Fact]
    public void Refuses_to_outgrow_the_clients_buffer()
    {
        var full = new MessageWriter(0).Bytes(new byte[4095]);

        Assert.Throws<InvalidOperationException>(() => full.Byte(0));
    }

    /// <summary>
    /// In turn: three bytes where a float needs four, NaN, infinity, a length of 3 before two
    /// bytes, and a complete text of 5 bytes against a limit of 4.
    /// </summary>
    [Theory]
    [InlineData("0000C0")]
    [InlineData("0000C07F 0000")]
    [InlineData("0000807F 0000")]
    [InlineData("00000000 0300 4142")]
    [InlineData("00000000 0500 4142434445")]
    public void Rejects_cut_messages_long_texts_and_numbers_that_are_none(string bytes)
    {
        var message = new MessageReader(Hex.Bytes(bytes));

        Assert.Throws<MalformedMessageException>(() => (message.ReadFloat(), message.ReadText(maxBytes: 4)));
    }
}
