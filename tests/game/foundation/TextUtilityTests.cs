/*
 * Pins down the exact results of the text helpers, corner cases included. The tests are direct
 * static calls on fixed input, so they need no headless run and share no state.
 */
using System.Text.RegularExpressions;

namespace Quellmarch.Game.Tests;

public sealed class TextUtilityTests
{
    [Fact]
    public void ListsSplitAndJoin()
    {
        Assert.Equal(["a", "b"], StringUtils.GetString2List("a,,B", ',', toLower: true));
        // The list form above drops the empty entry and lowers the case, while this form treats
        // each character of ",;" as a separator and keeps the empty entry between them.
        Assert.Equal(["a", "", "b"], StringUtils.GetString2Array("a;,b", ",;"));
        Assert.Equal(["a", "b"], StringUtils.SplitMulti("a12b", @"\d+")!);
        Assert.Equal("5,7", StringUtils.GetArrayValueStr(new() { [1] = 5, [2] = 7 }));
        // The cut starts at the last comma and takes what follows with it, so a text without a
        // comma has nowhere to cut and throws.
        Assert.Equal("a,b", StringUtils.DelLastComma("a,b,c"));
        Assert.Throws<ArgumentOutOfRangeException>(() => StringUtils.DelLastComma("abc"));
    }

    [Fact]
    public void WidthsConvertBothWays()
    {
        Assert.Equal("Ａ　ｂ中", StringUtils.ToSBC("A b中"));
        Assert.Equal("A b中", StringUtils.ToDBC("Ａ　ｂ中"));
        Assert.Equal(6, StringUtils.StrLength("ab中?"));
    }

    /// <summary>
    /// At width 4 the letters a to d just fit; e overshoots, is kept, and ends the text. A wide
    /// character counts two, so 中 fills width 2 and 文 is the one that overshoots.
    /// </summary>
    [Theory]
    [InlineData("abcdef", 3, "abc…")]
    [InlineData("abcdef", 4, "abcde")]
    [InlineData("中文字", 2, "中文")]
    [InlineData("ab", 5, "ab")]
    public void AClipKeepsTheCharacterThatOvershoots(string text, int width, string expected) =>
        Assert.Equal(expected, StringUtils.ClipString(text, width));

    /// <summary>
    /// The style has eleven places, so eleven digits fit. A wrong length or null gives an empty
    /// result and a message, not an exception.
    /// </summary>
    [Theory]
    [InlineData("13812345678", "138-1234-5678", "")]
    [InlineData("138", "", "样式格式的长度与输入的字符长度不符，请重新输入")]
    [InlineData(null, "", "请输入需要划分格式的字符串")]
    public void AStylePlacesItsSeparators(string? text, string expected, string expectedError) =>
        Assert.Equal(
            (expected, expectedError), (StringUtils.GetNewStyle(text, "xxx-xxxx-xxxx", "-", out var error), error));

    /// <summary>
    /// Entities are removed, not decoded, and a script loses its body along with its tags, whatever
    /// their case.
    /// </summary>
    [Theory]
    [InlineData("<b>Hi</b>&amp;<br/>you", "Hiyou")]
    [InlineData("<SCRIPT a>b()</script><a href=\"x\">link</a>&#33;", "link")]
    public void MarkupIsStripped(string html, string expected) => Assert.Equal(expected, StringUtils.HtmlToTxt(html));

    /// <summary>
    /// Refused text also gives id 0, so StrToId alone cannot tell "0" from "-1"; IsNumberId can.
    /// </summary>
    [Theory]
    [InlineData("0", true, false, 0)]
    [InlineData("010", true, true, 10)]
    [InlineData("-1", false, false, 0)]
    [InlineData("", false, false, 0)]
    public void NumbersAreRecognised(string text, bool isId, bool isInteger, int id) =>
        Assert.Equal(
            (isId, isInteger, id), (StringUtils.IsNumberId(text), Utils.IsInteger(text), StringUtils.StrToId(text)));

    /// <summary>
    /// The nested repeats allow a huge number of ways to split the letters, and the final "!" makes
    /// them all fail, so only a time limit ends the search.
    /// </summary>
    [Fact]
    public void ARunawayPatternIsGivenUp() => Assert.Throws<RegexMatchTimeoutException>(
        () => StringUtils.QuickValidate(@"^(\w+\s?)+$", new string('a', 80) + "!"));
}
