/*
 * Formats whole numbers, fractions, signed gains, prices and amounts in sentences, and compares
 * each with the exact text expected in English and in Persian. Most checks go through In, which
 * switches the language and only then calls the formatter. Tests that need a translated word feed
 * it first, since the formatters look it up when they run.
 */
using static Dave.Client.Tests.LoginData;

namespace Dave.Client.Tests;

// The expected figures are written from the Unicode locale data: "#,##0" in both languages; Persian with its own digits,
// "٬" (U+066C) between thousands, "٫" (U+066B) before decimals, and a left-to-right mark before its signs.
public sealed class NumberTests : CoreTest
{
    /// <summary>
    /// A left-to-right mark and the real minus sign, not the ASCII hyphen that English numbers use
    /// here.
    /// </summary>
    private const string PersianMinus = "\u200E\u2212";

    /// <summary>
    /// The smallest long has no positive counterpart, so a formatter that negates first would
    /// overflow on the last case.
    /// </summary>
    [Theory]
    [InlineData(0, "0", "۰")]
    [InlineData(999, "999", "۹۹۹")]
    [InlineData(1000, "1,000", "۱٬۰۰۰")]
    [InlineData(19000, "19,000", "۱۹٬۰۰۰")]
    [InlineData(1234567, "1,234,567", "۱٬۲۳۴٬۵۶۷")]
    [InlineData(-3, "-3", PersianMinus + "۳")]
    [InlineData(-19000, "-19,000", PersianMinus + "۱۹٬۰۰۰")]
    [InlineData(long.MinValue, "-9,223,372,036,854,775,808", PersianMinus + "۹٬۲۲۳٬۳۷۲٬۰۳۶٬۸۵۴٬۷۷۵٬۸۰۸")]
    public void Whole_numbers_are_grouped_and_signed_as_each_language_writes_them(long value, string english, string persian)
    {
        Assert.Equal(english, In(Languages.English, () => Numbers.Format(value)));
        Assert.Equal(persian, In(Languages.Persian, () => Numbers.Format(value)));
    }

    /// <summary>
    /// Rounding comes before the sign: -0.004 becomes 0.00 without a minus. Missing decimals are
    /// filled up, as in 1,234.50.
    /// </summary>
    [Theory]
    [InlineData("4.99", 2, "4.99", "۴٫۹۹")]
    [InlineData("1234.5", 2, "1,234.50", "۱٬۲۳۴٫۵۰")]
    [InlineData("-0.004", 2, "0.00", "۰٫۰۰")]
    [InlineData("-1.5", 1, "-1.5", PersianMinus + "۱٫۵")]
    public void Fractions_take_the_language_s_decimal_mark(string value, int decimals, string english, string persian)
    {
        // Attributes cannot hold a decimal, so the value comes as text; the invariant culture
        // keeps its point a decimal point on every machine.
        var number = decimal.Parse(value, System.Globalization.CultureInfo.InvariantCulture);
        Assert.Equal(english, In(Languages.English, () => Numbers.Format(number, decimals)));
        Assert.Equal(persian, In(Languages.Persian, () => Numbers.Format(number, decimals)));
    }

    [Fact]
    public void A_gain_has_a_plus_and_a_count_its_most()
    {
        // Zero is no gain and gets no plus.
        Assert.Equal(("+25", "0", "1,200 / 3,000"),
            In(Languages.English, () => (Numbers.Signed(25), Numbers.Signed(0), Numbers.OutOf(1200, 3000))));
        Assert.Equal(("\u200E+۲۵", PersianMinus + "۳", "۱۰/" + PersianMinus + "۳"),
            In(Languages.Persian, () => (Numbers.Signed(25), Numbers.Signed(-3), Numbers.OutOf(10, -3, "/"))));
    }

    // Stores answer in Latin, Persian or Arabic-Indic digits, grouped or not: the player sees one price.
    [Theory]
    [InlineData("19000")]
    [InlineData("19,000")]
    [InlineData("۱۹۰۰۰")]
    [InlineData("۱۹٬۰۰۰ تومان")]
    [InlineData("١٩٠٠٠")]
    public void A_toman_price_looks_the_same_whatever_digits_the_store_used(string tomans)
    {
        MultiLanguage.FeedTextsWithSfsArray(Rows(new { textKey = "IranMarketPriceName", persian = "تومان", english = "Toman" }));

        Assert.Equal("19,000 Toman", In(Languages.English, () => TomanPrices.Format(tomans)));
        Assert.Equal("۱۹٬۰۰۰ تومان", In(Languages.Persian, () => TomanPrices.Format(tomans)));
        // Ten rials make a toman, so a zero added to the digits gives the same price in rials.
        // From "19,000" this makes "19,0000", which must be read as 190000 whatever its grouping.
        Assert.Equal("۱۹٬۰۰۰ تومان", In(Languages.Persian, () => TomanPrices.FormatRials(Utils.ToEnglishNumber(tomans) + "0")));
    }

    [Fact]
    public void An_amount_in_a_sentence_is_grouped_and_an_id_given_as_text_is_not()
    {
        MultiLanguage.FeedTextsWithSfsArray(Rows(new { textKey = "worth", persian = "<value> سکه، <id>", english = "<value> coins, <id>" }));

        // The type decides: the number 19000 is grouped and takes the language's digits, while the
        // string "1001" goes in untouched, even in Persian.
        Assert.Equal("19,000 coins, 1001", In(Languages.English, () => MultiLanguage.Get("worth", ("value", 19000), ("id", "1001"))));
        Assert.Equal("۱۹٬۰۰۰ سکه، 1001", In(Languages.Persian, () => MultiLanguage.Get("worth", ("value", 19000), ("id", "1001"))));
    }

    [Fact]
    public void A_label_groups_an_amount_but_shows_a_letter_as_a_letter()
    {
        MultiLanguage.Setting.ChangeLanguage(Languages.English);
        // A char converts to a number by itself, so 'P' could easily end up as 80.
        Assert.Equal(("12,450", "P", "1001"), (Ui.Text().Saying(12450).Text, Ui.Text().Saying('P').Text, Ui.Text().Saying("1001").Text));
    }

    /// <summary>
    /// Takes a function, because a plain argument would be formatted before the language has
    /// changed. The language stays changed afterwards, so callers must not count on the earlier
    /// one.
    /// </summary>
    private static T In<T>(Languages language, Func<T> read)
    {
        MultiLanguage.Setting.ChangeLanguage(language);
        return read();
    }
}
