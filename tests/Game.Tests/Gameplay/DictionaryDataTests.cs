/*
 * Looks words up in a small in-memory dictionary, one JSON record a line, and checks both the
 * definitions and the base word handed back. The definitions are joined with a bar, so a trailing
 * bar shows an empty second definition.
 */
using Novaquill.Game.Gameplay.Definitions;

namespace Novaquill.Game.Tests.Gameplay;

public sealed class DictionaryDataTests
{
    /// <summary>
    /// CAT appears twice and the later line wins. LAY and LIE refer to each other and PUT to
    /// itself, which would loop if references were followed further than one step; OXEN refers to a
    /// word that is not listed.
    /// </summary>
    private static readonly string[] Lines =
    [
        """{"word":"CAT","definition":"old","ref":""}""",
        """{"word":"CAT","definition":"a pet","ref":""}""",
        """{"word":"CATS","definition":"pets","ref":"CAT"}""",
        """{"word":"LAY","definition":"did lie","ref":"LIE"}""",
        """{"word":"LIE","definition":"to rest","ref":"LAY"}""",
        """{"word":"PUT","definition":"did put","ref":"PUT"}""",
        """{"word":"OXEN","definition":"cattle","ref":"OX"}""",
    ];

    [Theory]
    [InlineData("CAT", "", "a pet")]
    [InlineData("CATS", "CAT", "pets|a pet")]
    [InlineData("LAY", "LIE", "did lie|to rest")]
    [InlineData("PUT", "PUT", "did put|")]
    [InlineData("OXEN", "OX", "cattle|")]
    [InlineData("DOG", "", "")]
    public void A_look_up_follows_one_reference_and_survives_a_missing_word(string word, string expectedBase, string expected)
    {
        var definitions = new DictionaryData(() => Lines).GetWordDefinitions(word, out var refWord);

        Assert.Equal((expectedBase, expected), (refWord, string.Join('|', definitions)));
    }
}
