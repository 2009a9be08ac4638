/*
 * Checks the text helpers behind the debug display: colouring a value by its kind, writing seconds
 * as a clock, and tidying typed text.
 */
using System.Text;
using Novaquill.Game.Windows.DebugText;

namespace Novaquill.Game.Tests.Windows;

public sealed class DebugTextTests
{
    /// <summary>
    /// The expected part carries both the colour and the shown text, split by the bracket that ends
    /// the opening tag. Null and the empty string share a colour but read differently.
    /// </summary>
    [Theory]
    [InlineData(null, "FFFF62FF>NULL")]
    [InlineData("", "FFFF62FF>Empty")]
    [InlineData(false, "6CFFFDFF>False")]
    [InlineData(0, "FFFFFFFF>0")]
    public void A_value_is_coloured_by_its_kind(object? value, string expected) =>
        Assert.Equal($"Name: <b><color=#{expected}</color></b>\n", new StringBuilder().AppendValue("Name", value).ToString());

    /// <summary>
    /// Negative time reads as 0. For 65.5 the whole form gives 66 seconds, while the exact form
    /// keeps 65 and the fraction.
    /// </summary>
    [Theory]
    [InlineData(-1, "0", "0")]
    [InlineData(65.5f, "01:06", "01:05:0500")]
    [InlineData(90000, "01:00:00", "01:00:00:0000")]
    public void Seconds_read_as_a_clock(float seconds, string whole, string exact) =>
        Assert.Equal((whole, exact), (UiUtility.SecondsToStringFloat(seconds), UiUtility.SecondsToFormat(seconds)));

    [Fact]
    public void Typed_text_is_tidied() => Assert.Equal("a @ <b>c<b>", UiUtility.ValidateText("   a  @@ <b>c</B>"));
}
