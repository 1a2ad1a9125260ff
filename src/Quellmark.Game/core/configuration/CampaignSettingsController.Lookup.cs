/*
 * Reads typed values out of a campaign's or unit's text entries. Get finds the texts of the key
 * through FindTexts, then picks a conversion by the requested type: Parse for a single number,
 * ParseAll for a list, which calls Parse for each element. Bad data is logged and replaced with a
 * zero value, so one broken entry does not stop the loading, whereas asking for an unsupported
 * type of an existing entry throws. No state is kept between calls.
 */
using System.Globalization;
using System.Numerics;
using System.Runtime.CompilerServices;

namespace Quellmark.Game;

public static partial class CampaignSettingsController
{
    /// <summary>
    /// The first entry with this key as an int, float, int[], float[] or string. A missing or unreadable entry is logged and
    /// gives 0, null or the empty text. A single number allocates nothing; a list is a new array, the caller's to change.
    /// </summary>
    public static T Get<T>(string field_name, KeyValueData?[] values)
    {
        // A match has at least one text, because FindTexts passes over empty values, so the reads
        // of texts[0] below stay in range.
        if (FindTexts(field_name, values) is not { } texts)
        {
            // The log is the only sign of a missing key, since the returned 0 looks the same as a
            // stored "0".
            Log.Error($"Get<{typeof(T).Name}>({field_name}); Settings not found.");
            // The cast goes through object because the compiler cannot convert a string to an open
            // T, even after the type test.
            return typeof(T) == typeof(string) ? (T)(object)"" : default!;
        }

        // Only the first text is read, so a list asked for as int gives its first number. The type
        // test guarantees that T is int, so BitCast hands the value over unchanged and without
        // boxing.
        if (typeof(T) == typeof(int))
            return Unsafe.BitCast<int, T>(Parse<int>(field_name, texts, 0, "Get(Int32)"));
        // Whole numbers are accepted here too: "25" gives 25. The reverse fails, as "1.0" read as
        // int is logged and gives 0.
        if (typeof(T) == typeof(float))
            return Unsafe.BitCast<float, T>(Parse<float>(field_name, texts, 0, "Get(Single)"));
        // An array is already a reference, so this detour through object boxes nothing.
        if (typeof(T) == typeof(int[]))
            return (T)(object)ParseAll<int>(field_name, texts, "Get int[] (Int32[])");
        // Keeps the order of the texts, so positions still match levels, phases or targets.
        if (typeof(T) == typeof(float[]))
            return (T)(object)ParseAll<float>(field_name, texts, "Get float[] (Single[])");
        // A string request gets the first text as it stands, without parsing. The throw is reached
        // only when the key exists, because a missing key has already returned above.
        return typeof(T) == typeof(string)
            ? (T)(object)texts[0]!
            : throw new NotSupportedException($"An entry cannot be read as {typeof(T).Name}.");
    }

    /// <summary>
    /// Returns the entry's own array and not a copy, so callers must only read it; ParseAll writes
    /// its numbers to a new one.
    /// </summary>
    static string?[]? FindTexts(string key, KeyValueData?[] values)
    {
        // A linear scan from the front, so the earlier of two usable entries with the same key
        // wins.
        foreach (var entry in values)
        {
            // Skips null entries, null keys and null or empty values, so an entry without texts
            // does not hide a later one with the same key. The comparison is ordinal and
            // case-sensitive.
            if (entry is { KEY: not null, VALUE.Length: > 0 } && entry.KEY == key)
                return entry.VALUE;
        }

        // Nothing is logged here; Get reports the missing key together with the requested type.
        return null;
    }

    /// <summary>
    /// The lookup text serves only as the prefix of the log message.
    /// </summary>
    static TNumber[] ParseAll<TNumber>(string key, string?[] texts, string lookup) where TNumber : struct, INumber<TNumber>
    {
        // One slot for each text, so an unreadable one leaves a zero in its place and shifts
        // nothing: "5", "x", "7" become 5, 0, 7.
        var numbers = new TNumber[texts.Length];
        for (var i = 0; i < numbers.Length; i++)
            numbers[i] = Parse<TNumber>(key, texts, i, lookup);
        return numbers;
    }

    /// <summary>
    /// The INumber constraint lets one body parse both int and float; the index must lie within
    /// texts.
    /// </summary>
    static TNumber Parse<TNumber>(string key, string?[] texts, int index, string lookup) where TNumber : struct, INumber<TNumber>
    {
        // The invariant culture keeps the dot as the decimal point on every machine; under a
        // culture with a decimal comma "0.5" could be misread.
        if (TNumber.TryParse(texts[index], CultureInfo.InvariantCulture, out var number))
            return number;

        // TryParse also returns false for null, so this tells an absent text from a malformed one.
        // The exception names are only log text, and nothing is thrown.
        var fault = texts[index] is null ? "ArgumentNullException" : "FormatException";
        Log.Error($"{lookup} {fault}[{key}] = [{texts[0]}]");
        // The same zero that a missing number gives, so callers have one fallback to handle.
        return TNumber.Zero;
    }
}
