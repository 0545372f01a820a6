/*
 * Pins the text form in which the gift box is stored, in both directions. Reading turns the text
 * into a box or throws an exception that carries the table and the column; writing must give the
 * same characters for the same box. Saved rows depend on this form, so a changed key, key order or
 * number breaks the reading of boxes already stored.
 */
using Game.Core.Saving;
using Game.Shop;
using static Game.Shop.GiftManager;

namespace Game.Tests.Shop;

/// <summary>The stored text of the gift box, letter for letter.</summary>
public sealed class GiftBoxTextTests
{
    /// <summary>
    /// Types are stored as numbers, 3 for Gem and 13 for Mileage, while amounts are stored as
    /// strings.
    /// </summary>
    private const string Example =
        """{"_packages":[{"_id":1234567,"_title":"젬 패키지","_warn":true,"_giftList":[{"_type":3,"_amount":"300000"},{"_type":13,"_amount":"99"}]}]}""";

    [Fact]
    public void The_example_box_reads_and_writes_back_the_same_text()
    {
        var box = GiftBoxText.Read(Example);

        var package = Assert.Single(box._packages);
        // The date has no key in the text, so it comes back as the default value.
        Assert.Equal((1234567, "젬 패키지", true, default(DateTime)), (package._id, package._title, package._warn, package._pDate));
        Assert.Equal([new Gift(GiftType.Gem, "300000"), new Gift(GiftType.Mileage, "99")], package._giftList);
        Assert.Equal(Example, GiftBoxText.Write(box));
    }

    [Fact]
    public void A_package_made_in_play_is_stored_without_its_date_and_other_keys_are_ignored_on_reading()
    {
        var box = new Giftbox();
        // The title holds a quote and a backslash to test escaping, the id is negative, and the
        // date is set so that it would show if it were written.
        var package = new GiftPackage(-5, "따옴표 \" 와 \\ 끝", new DateTime(2026, 3, 4, 5, 6, 7), needWarn: false);
        package.AddGift(GiftType.ArmorGod4, "2");
        box._packages.Add(package);

        var text = GiftBoxText.Write(box);
        // Puts two unknown keys into the middle of the package, one with an array as its value;
        // reading must pass over both.
        var withExtra = text.Replace("\"_warn\"", "\"_pDate\":\"2026-03-04\",\"other\":[1],\"_warn\"", StringComparison.Ordinal);

        Assert.DoesNotContain("_pDate", text);
        Assert.Equal(GiftBoxText.Empty, GiftBoxText.Write(new Giftbox()));
        var back = Assert.Single(GiftBoxText.Read(withExtra)._packages);
        Assert.Equal((-5, "따옴표 \" 와 \\ 끝", false, default(DateTime)), (back._id, back._title, back._warn, back._pDate));
        Assert.Equal(new Gift(GiftType.ArmorGod4, "2"), Assert.Single(back._giftList));
    }

    /// <summary>
    /// The cases go from the outside in: broken JSON, a wrong root, a wrong package, a wrong gift.
    /// Types are strict both ways, so an id of "1" and an amount of 5 are refused, and positions in
    /// the message count from 0.
    /// </summary>
    [Theory]
    [InlineData("{\"_packages\":[", "not JSON")]
    [InlineData("[]", "\"_packages\"")]
    [InlineData("""{"_packages":[[1]]}""", "package 0: \"_id\"")]
    [InlineData("""{"_packages":[{"_id":"1","_title":"a","_warn":true,"_giftList":[]}]}""", "package 0: \"_id\"")]
    [InlineData("""{"_packages":[{"_id":1,"_title":"a","_warn":true}]}""", "\"_giftList\"")]
    [InlineData("""{"_packages":[{"_id":1,"_title":"a","_warn":true,"_giftList":[{"_type":3,"_amount":5}]}]}""", "package 0 gift 0: \"_amount\"")]
    public void A_text_that_is_no_box_is_refused_naming_table_and_column(string text, string problem)
    {
        var error = Assert.Throws<SavedRowException>(() => GiftBoxText.Read(text));

        Assert.Equal(("Present", "Gift"), (error.Table, error.Column));
        Assert.Contains(problem, error.Message);
    }
}
