namespace Tarvex.Game;

/// <summary>The privacy region check and the consent notice. No flow needs them while the ads collect nothing.</summary>
public static class GDPR
{
    const string Countries = "AT BE BG CY CZ DE DK EE ES FI FR GR HR HU IE IS IT LI LT LU LV MT NL NO PL PT RO SE SI SK";

    const string ZoneCities = "Amsterdam Athens Azores Berlin Bratislava Brussels Bucharest Budapest Canary Copenhagen Dublin "
        + "Helsinki Lisbon Ljubljana Luxembourg Madeira Madrid Malta Nicosia Oslo Paris Prague Reykjavik Riga Rome Sofia "
        + "Stockholm Tallinn Vaduz Vienna Vilnius Warsaw Zagreb";

    /// <summary>Goes by the computer's locale or, when that names no country, by its time zone.</summary>
    public static void CheckEEA() =>
        CheckEEARegionCallback(IsInEEA(GamePlatform.instance.Country, GamePlatform.instance.Clock.LocalTimeZone.Id));

    public static void CheckEEARegionCallback(bool? inEEA) => Log.Debug(inEEA switch
    {
        true => "We're in EEA region!",
        false => "We're not in EEA region!",
        null => "Result is Unknown: couldn't determine if we're in EEA region or not.",
    });

    /// <summary>Shows the notice, which only its OK button closes.</summary>
    public static void lint() => Tell(ShopWords.Consent);

    /// <summary>Null when neither the locale nor the time zone tells.</summary>
    public static bool? IsInEEA(string country, string timeZone) => country != "" ? Countries.Split(' ').Contains(country)
        : timeZone.Split('/') is [not "Etc", .., var city] ? ZoneCities.Split(' ').Contains(city)
        : null;
}
