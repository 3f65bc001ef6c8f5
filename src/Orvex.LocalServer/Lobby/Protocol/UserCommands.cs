/*
 * Turns a received user command into a delayed action and a way of answering it. Read takes a
 * category byte and, with one exception, a command byte, lets the matching arm read its arguments,
 * and binds them to a rule of the collection, the chests, the account or the like. Nothing is
 * applied while reading: Visit looks at the Reply, settles a waiting Skip if need be, calls Apply,
 * and then sends or postpones the document. A message that ends too early therefore throws before
 * the command has changed anything.
 */
using static Orvex.Database.UserCommandType;

namespace Orvex.LocalServer;

/// <summary>How a user command is answered.</summary>
internal enum Reply
{
    /// <summary>
    /// Visit first gives a Skip that is still waiting its own document, then applies this command
    /// and answers it with another.
    /// </summary>
    Document,

    /// <summary>The document waits a moment, in case a command follows that shares it.</summary>
    SharedWithNext,

    /// <summary>
    /// Leaves a waiting Skip unanswered, so that the document sent after this command answers both.
    /// With no Skip waiting, the command still gets its document.
    /// </summary>
    SharedWithPrevious,
}

/// <summary>A command that has been read whole, and so can no longer prove malformed.</summary>
internal readonly record struct UserCommand(Action Apply, Reply Reply);

/// <summary>The table of message 62: each category and command with its arguments and the rule that applies it.</summary>
internal sealed class UserCommands(Account account)
{
    private readonly Collection _collection = new(account);
    private readonly ChestSlots _chests = new(account);
    private readonly Market _market = new(account);

    public UserCommand Read(MessageReader message)
    {
        var category = (UserCommandType)message.ReadByte();
        // UpdateAppVersion is read without a command byte, since asking for one could run past the
        // end of its message; the 0 only fills the tuple, and its arm ignores it.
        return (category, category == UpdateAppVersion ? 0 : message.ReadByte()) switch
        {
            (DeckUpdate, 0) => With(message.ReadByte(), _collection.ChooseDeck),
            (DeckUpdate, 1) => With(message.ReadUInt16(), message.ReadUInt16(), _collection.ReplaceCard),
            (DeckUpdate, 2) => With(message.ReadUInt16(), _collection.UpgradeCard),
            (DeckUpdate, 3) => With(message.ReadUInt16(), _collection.ChooseHero),
            (DeckUpdate, 4) => With(message.ReadByte(), _collection.ChooseSort),
            (DeckUpdate, 5) => With(message.ReadUInt16(), _collection.ViewCard),
            (HeroUpdate, 0) => With(message.ReadUInt16(), _collection.UpgradeHero),
            (HeroUpdate, 3) => With(message.ReadUInt16(), _collection.BuyHero),
            (HeroUpdate, 4) => With(message.ReadUInt16(), _collection.ViewHero),
            (LootUpdate, 0) => With(message.ReadByte(), _chests.StartUnlocking),
            (LootUpdate, 1) => With(message.ReadByte(), _chests.Collect, Reply.SharedWithPrevious),
            (LootUpdate, 2) => With(message.ReadByte(), _chests.Skip, Reply.SharedWithNext),
            (LootUpdate, 3) => With(message.ReadByte(), _chests.Arrive),
            (LootUpdate, 4) => With(message.ReadByte(), _chests.Boost),
            (ArenaUpdate, 0) => With(message.ReadUInt16(), message.ReadByte(), new ArenaTrack(account).Claim),
            (AccountUpdate, 0) => With(message.ReadText(), account.Rename),
            (AccountUpdate, 1) => With((Language)message.ReadByte(), account.ChooseLanguage),
            (ShopUpdate, 2) => With(message.ReadUInt16(), new DailyDeals(account).Buy),
            (ShopUpdate, 3) => With(message.ReadUInt16(), _market.BuyChest),
            (ShopUpdate, 4) => With(message.ReadInt32(), _market.ExchangeForCoins),
            (ShopUpdate, 5) => With(message.ReadUInt16(), _market.BuyCoins),
            (ShopUpdate, 6) => With(message.ReadUInt16(), _market.BuyOffer),
            (ShopUpdate, 7) => With(message.ReadUInt16(), _market.OpenOfferChest),
            (UserCommandType.BattlePass, 0) => With(message.ReadBool(), message.ReadUInt16(), new SeasonPass(account).Claim),
            (Analytics, 0) => With(message.ReadByte(), step => account.Profile.ReportedSteps |= 1L << step),
            (Analytics, 1) => With(message.ReadByte(), sent => account.Profile.ReportedEvents |= 1L << sent),
            (UpdateAppVersion, _) => new(account.TakeUpdateGift, Reply.Document),

            // Skills rise only with their hero, so their own upgrade (1/2) is refused like any unknown command.
            _ => new(() => { }, Reply.Document),
        };
    }

    /// <summary>
    /// The argument is evaluated before this call, so a failing read throws while the message is
    /// being read, and the closure holds a finished value.
    /// </summary>
    private static UserCommand With<T>(T argument, Action<T> apply, Reply reply = Reply.Document) =>
        new(() => apply(argument), reply);

    /// <summary>
    /// C# evaluates arguments from left to right, so an arm must list its reads in wire order: for
    /// DeckUpdate 1, the first UInt16 becomes the first parameter of ReplaceCard.
    /// </summary>
    private static UserCommand With<T1, T2>(T1 first, T2 second, Action<T1, T2> apply) =>
        new(() => apply(first, second), Reply.Document);
}
