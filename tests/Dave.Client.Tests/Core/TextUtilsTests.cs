/*
 * Checks the helpers that validate, clean and parse text. They are called directly, without a
 * running game. Most cases sit at the edge of a rule, so a changed expectation here means that the
 * accepted input has changed. Enum reading is tested through three entry points, which must agree
 * on what they accept.
 */
namespace Dave.Client.Tests;

public sealed class TextUtilsTests
{
    /// <summary>
    /// Persian digits count as digits. "+9121234567" has eleven characters, but the sign is not a
    /// digit.
    /// </summary>
    [Theory]
    [InlineData("09121234567", true)]
    [InlineData("۰۹۱۲۱۲۳۴۵۶۷", true)]
    [InlineData("0912123456", false)]
    [InlineData("+9121234567", false)]
    [InlineData(null, false)]
    public void An_Iranian_phone_is_eleven_digits_of_any_script(string? text, bool valid) =>
        Assert.Equal(valid, Utils.IsIranianPhone(text));

    /// <summary>
    /// The case with a line break at the end matters because "$" in a .NET pattern also matches
    /// just before a final line break.
    /// </summary>
    [Theory]
    [InlineData("sam.lee@mail.example", true)]
    [InlineData("s@10.0.0.1", true)]
    [InlineData("sam@example", false)]
    [InlineData("sam@mail.example\n", false)]
    [InlineData("", false)]
    public void A_mail_address_must_match_as_a_whole(string text, bool valid) => Assert.Equal(valid, Utils.IsValidMail(text));

    [Fact]
    public void Names_and_numbers_are_cleaned_up()
    {
        // The limit includes the dots: five letters and three dots make 8. A text of exactly 8 is
        // left whole.
        Assert.Equal("Alexa...", Utils.ShortenString("Alexandria", 8));
        Assert.Equal("Alexande", Utils.ShortenString("Alexande", 8));
        // The heart is kept, so not every symbol counts as an emoji.
        Assert.Equal("Sam ♥", Utils.RemoveEmojies("Sam😀 ♥"));
        // Persian digits are converted, but the Arabic ٣ is left as it is.
        Assert.Equal("0912٣", Utils.ToEnglishNumber("۰۹۱۲٣"));
        Assert.True(Utils.ContainPersianCharacters("سلام دنیا"));
        // One Latin letter at the end is enough for false, despite the 200 Persian ones before it.
        Assert.False(Utils.ContainPersianCharacters(new string('س', 200) + "x"));
    }

    /// <summary>
    /// At 21:00 UTC it is already past midnight in Tehran, where the date would be 1403/1/2. The
    /// expected 1403/1/1 keeps to the UTC day.
    /// </summary>
    [Theory]
    [InlineData("2024-03-19T00:00Z", "1402/12/29")]
    [InlineData("2024-03-20T00:00Z", "1403/1/1")]
    [InlineData("2024-03-20T21:00Z", "1403/1/1")]
    public void The_Persian_date_is_that_of_the_utc_day(string instant, string date) =>
        Assert.Equal(date, Utils.GetPersianDate(DateTimeOffset.Parse(instant).ToUnixTimeMilliseconds()));

    /// <summary>
    /// A number needs no member: 999 is accepted as it stands, and leading zeros are ignored.
    /// </summary>
    [Theory]
    [InlineData("NOTYOURTURN", 2)]
    [InlineData("notyourturn", 2)]
    [InlineData("NotYourTurn", 2)]
    [InlineData("2", 2)]
    [InlineData("002", 2)]
    [InlineData("999", 999)]
    public void An_enum_is_read_by_its_name_in_any_case_or_by_any_number(string text, int value)
    {
        Assert.Equal((OperationCode)value, EnumUtils.ParseEnum<OperationCode>(text));
        Assert.Equal((OperationCode)value, Utils.ParseEnum<OperationCode>(text));
        Assert.Equal((OperationCode)value, new SfsObject().PutString("errorCode", text).GetEnum<OperationCode>("errorCode"));
    }

    /// <summary>
    /// Lists, blanks, signs, digits of other scripts and numbers too large are refused, although
    /// Enum.Parse would take some of them.
    /// </summary>
    [Theory]
    [InlineData("NotYourTurns")]
    [InlineData("")]
    [InlineData(null)]
    [InlineData("NoCoin, Duplicate")]
    [InlineData("NoCoin,Duplicate")]
    [InlineData(" NoCoin")]
    [InlineData("NoCoin ")]
    [InlineData("+2")]
    [InlineData("-1")]
    [InlineData("٢")]
    [InlineData("99999999999")]
    public void A_text_that_names_no_member_is_an_error_rather_than_a_default(string? text)
    {
        Assert.Throws<ArgumentException>(() => EnumUtils.ParseEnum<OperationCode>(text));
        Assert.Throws<ArgumentException>(() => Utils.GetItemType(text!));
        // Read from a message, the same bad text gives a ProtocolException instead. Null is put in
        // as an empty string.
        Assert.Throws<ProtocolException>(() => new SfsObject().PutString("code", text ?? "").GetEnum<OperationCode>("code"));
    }
}
