/*
 * Compares the Phrase values declared in the game's assembly with the translation rows it loads,
 * so that neither side has an entry the other lacks and no Korean text has two rows.
 */
using System.Reflection;

namespace Tarvex.Game.Tests;

public sealed class PhraseTests
{
    [Fact]
    public void EveryPhraseHasExactlyOneTranslationAndEveryTranslationAPhrase()
    {
        using var game = new GameDriver();
        game.RunUntil(() => LanguageData.instance.IsTranslated);
        // Zip pairs the two lists by position, and the lookup keeps repeated keys, which a
        // dictionary would refuse.
        var rows = game.Data.etcKoreanLanguage.Zip(game.Data.etcLanguage).ToLookup(row => row.First, row => row.Second);
        var phrases = typeof(Phrase).Assembly.GetTypes()
            .SelectMany(type => type.GetFields(BindingFlags.Static | BindingFlags.Public | BindingFlags.NonPublic))
            .Where(field => field.FieldType == typeof(Phrase) || field.FieldType == typeof(Phrase[]))
            .SelectMany(field => field.GetValue(null) as Phrase[] ?? [(Phrase)field.GetValue(null)!])
            .Select(phrase => phrase.Korean).ToList();

        Assert.Empty(phrases.Except(rows.Select(row => row.Key)));
        Assert.Empty(rows.Select(row => row.Key).Except(phrases));
        Assert.Empty(rows.Where(row => row.Count() > 1).Select(row => $"{row.Key}: {string.Join(" / ", row)}"));
    }
}
