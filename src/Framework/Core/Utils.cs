using System.Globalization;
using System.Security.Cryptography;
using System.Text;
using System.Text.RegularExpressions;

namespace ZMR.Core;

/// <summary>The framework's small shared helpers: error reports, random picks, copies, texts and saved time stamps.</summary>
public static class Utils
{
    private const string UidKey = "UID";

    public static void LogException(Exception error, string prefix = "") => CatchedException.Log(prefix, error);

    /// <summary>Runs a callback and reports its failure under the catcher's prefix. False when it failed.</summary>
    public static bool Guard(string prefix, Action? action)
    {
        try
        {
            action?.Invoke();
            return true;
        }
        catch (Exception error)
        {
            LogException(error, prefix);
            return false;
        }
    }

    public static T GetRandomElement<T>(this IReadOnlyList<T> list) => list[Dice.Range(0, list.Count)];

    public static T GetRandomElement<T>(this IReadOnlyList<T> list, Predicate<T> predicate) => list[list.GetRandomIndex(predicate)];

    /// <summary>The first result that the selector gives, going round the children from a random one.</summary>
    public static T? GetRandomElement<T>(this Node container, Func<Node, T?> selector)
        where T : class
    {
        var children = container.Children;
        return FromRandomStart(children.Count).Select(index => selector(children[index])).FirstOrDefault(result => result is not null);
    }

    /// <summary>The first match going round the list from a random place, or that place when nothing matches.</summary>
    public static int GetRandomIndex<T>(this IReadOnlyList<T>? list, Predicate<T> predicate)
    {
        if (list is not { Count: > 0 })
        {
            throw new ArgumentException("Get Random Element from empty list");
        }

        var round = FromRandomStart(list.Count);
        return round.FirstOrDefault(index => predicate(list[index]), round.First());
    }

    public static T GetRandomEnum<T>()
        where T : struct, Enum => Enum.GetValues<T>().GetRandomElement();

    public static bool RandomBool() => Dice.Value > 0.5f;

    public static List<T> Shuffle<T>(this List<T> list, bool create_copy = true)
    {
        var result = create_copy ? list.CopyList() : list;
        result.ShuffleThis();
        return result;
    }

    public static T[] Shuffle<T>(this T[] array, bool create_copy = true)
    {
        var result = create_copy ? array.CopyArray() : array;
        result.ShuffleThis();
        return result;
    }

    public static void ShuffleThis<T>(this IList<T> list) => Dice.Shuffle(list);

    public static List<T> CopyList<T>(this IEnumerable<T> collection) => [.. collection];

    public static T[] CopyArray<T>(this T[] array) => [.. array];

    public static T[] CopyAndAddToEnd<T>(this T[]? array, T element) => [.. array ?? [], element];

    public static T[] CopyAndRemoveAt<T>(this T[] array, int index) => [.. array.Where((_, position) => position != index)];

    public static string ConvertToString<T>(this IReadOnlyList<T> list) => $"Length = {list.Count}\n{list.EnumerableToString()}";

    public static string ConvertToString<TKey, TValue>(this IReadOnlyDictionary<TKey, TValue> dictionary) =>
        $"Length = {dictionary.Count}\n{string.Concat(dictionary.Select(entry => $"{entry.Key}:\t{entry.Value}\n"))}";

    public static string EnumerableToString<T>(this IEnumerable<T> sequence) =>
        string.Concat(sequence.Select((element, index) => $"{index}:\t{element}\n"));

    public static void Add(this HashSet<string> set, Enum value) => set.Add(value.ToString());

    /// <summary>The value of that name, whatever its case, or else the default.</summary>
    public static T ToEnum<T>(this string? text, T defaultValue = default)
        where T : struct, Enum => Enum.TryParse(text, ignoreCase: true, out T value) ? value : defaultValue;

    /// <summary>Removes every numeric character reference.</summary>
    public static string UnencodeHtml(string text) => Regex.Replace(text, "&#[^;]*;", "");

    public static string Md5Sum(string text) => Convert.ToHexStringLower(MD5.HashData(Encoding.UTF8.GetBytes(text)));

    /// <summary>A random identifier of this installation, made on first use.</summary>
    public static string GetUID()
    {
        if (!Prefs.HasKey(UidKey))
        {
            Prefs.SetString(UidKey, Dice.NewGuid().ToString());
            NextFrameCall.SavePrefs();
        }

        return Prefs.GetString(UidKey);
    }

    public static void SetCurrentTimeToPref(string key)
    {
        Prefs.SetString(key, Clock.Now.ToBinary().ToString(CultureInfo.InvariantCulture));
        NextFrameCall.SavePrefs();
    }

    public static bool HasTimePassed(string key, int days, bool defaultValue = true) =>
        HasTimePassed(key, TimeSpan.FromDays(days), defaultValue);

    /// <summary>Whether the delay has passed since the time saved under the key; the default when none can be read.</summary>
    public static bool HasTimePassed(string key, TimeSpan delay, bool defaultValue = true)
    {
        try
        {
            return long.TryParse(Prefs.GetString(key), CultureInfo.InvariantCulture, out var binary)
                ? Clock.Now > DateTime.FromBinary(binary) + delay
                : defaultValue;
        }
        catch (ArgumentException)
        {
            return defaultValue;
        }
    }

    /// <summary>The speed that covers the distance in the duration; 0 for no duration.</summary>
    public static float CalcMultiplier(float current, float target, float duration) =>
        duration == 0 ? 0 : MathF.Abs(target - current) / duration;

    public static float CalcMultiplier(Vector3 current, Vector3 target, float duration) =>
        CalcMultiplier(0, Vector3.Distance(current, target), duration);

    /// <summary>Where the main camera's aspect lies between two others, from 0 to 1; 0 without a camera.</summary>
    public static float GetAspectDelta(float min_aspect = 4f / 3, float max_aspect = 16f / 9) => Camera.Main is { } camera
        ? Scalar.InverseLerp(MathF.Min(min_aspect, max_aspect), MathF.Max(min_aspect, max_aspect), camera.Aspect)
        : 0;

    public static float GetClipLength(this Animator animator, string clipName)
    {
        var clip = animator.Graph.States.Select(state => state.Clip).FirstOrDefault(clip => clip?.Name == clipName);
        if (clip is null)
        {
            Log.Error($"Animator [{animator.Node.Name}] have no clip with name: {clipName}");
        }

        return clip?.Duration ?? 0;
    }

    /// <summary>Fades a group in real time. Toggling switches its object on before it shows and off once it has gone.</summary>
    public static IEnumerator FadeAction(CanvasGroup group, float target, float duration, Action? callback, bool toggle_object = true)
    {
        target = Scalar.Clamp01(target);
        if (toggle_object && target > 0.99f)
        {
            group.Node.Active = true;
        }

        yield return new DoSmoothInstruction(group.Alpha, target, duration, alpha => group.Alpha = alpha).SetUnscaleTime(true);
        if (toggle_object && target < 0.01f)
        {
            group.Node.Active = false;
        }

        callback?.Invoke();
    }

    private static IEnumerable<int> FromRandomStart(int count)
    {
        var start = count > 0 ? Dice.Range(0, count) : 0;
        return Enumerable.Range(start, count).Select(index => index % count);
    }
}
