/*
 * Tells apart the tokens that SourceTokens emits; numbers count as words.
 */
namespace Orvex.Content.Tests;

internal enum SourceTokenKind
{
    Word,
    Mark,
    String,
}
