/*
 * Checks that the word filter reports itself loaded only after LoadProfanityList succeeds, and
 * then finds a listed word anywhere in a text, ignoring case: "badword" catches "BadWord1".
 */
namespace Backend.Tests;

public sealed class ProfanityTests
{
    [Theory]
    [InlineData("바보", true)]
    [InlineData("나는바보다", true)]
    [InlineData("BadWord1", true)]
    [InlineData("용사", false)]
    public void The_loaded_word_list_filters_texts_that_contain_a_word(string text, bool filtered)
    {
        using var backend = new TestBackend(profanity: ["바보", "badword"]);
        var client = backend.SignedUp();
        Assert.False(client.Profanity.IsLoaded);

        Assert.True(client.LoadProfanityList().IsSuccess);

        Assert.True(client.Profanity.IsLoaded);
        Assert.Equal(filtered, client.Profanity.IsFiltered(text));
    }
}
