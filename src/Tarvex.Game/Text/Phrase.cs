using System.Globalization;

namespace Tarvex.Game;

/// <summary>A fixed label of the screens: its Korean text, by which the Etc file gives the other languages.</summary>
public readonly record struct Phrase(string Korean)
{
    /// <summary>Starts a note that is never shown. It gives one Korean word a second translation, as in "한타|column".</summary>
    const char NoteMark = '|';

    /// <summary>The phrase in the current language.</summary>
    public string Text
    {
        get
        {
            var data = DataManager.instance;
            int index = data.etcKoreanLanguage.IndexOf(Korean);
            return index < 0 ? Korean.Split(NoteMark)[0] : data.etcLanguage[index];
        }
    }

    /// <summary>The phrase in the current language, with values in the places marked "[0]", "[1]" and so on.</summary>
    public string With(params ReadOnlySpan<object> values) =>
        string.Format(CultureInfo.InvariantCulture, Text.Replace('[', '{').Replace(']', '}'), values);

    public override string ToString() => Text;
}
