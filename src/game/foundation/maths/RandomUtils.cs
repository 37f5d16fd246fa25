using System.Text;

namespace Quellmarch;

/// <summary>Random numbers, texts and codes. None of them is fit to be a secret.</summary>
public sealed class RandomUtils
{
    public const string RandomString = "0123456789ABCDEFGHIJKMLNOPQRSTUVWXYZ";

    private static readonly PerRun<int> CheckCodesMade = new();

    /// <summary>A new generator seeded by the clock's second: single numbers repeat within that second.</summary>
    public static Random Random => new(Time.DeviceLocal.Second);

    public static int GetRandom(int minimum, int maximal) => Random.Next(minimum, maximal);

    public static int GetRandomInt() => Random.Next();

    public static int GetRandomInt(int maxNum) => Random.Next(maxNum);

    public static int GetRandomInt(int minNum, int maxNum) => GetRandom(minNum, maxNum);

    public static double GetRandomDouble() => Random.NextDouble();

    public static double GetRandomDouble(double _maxNum) => GetRandomDouble() * _maxNum;

    public static double GetRandomDouble(double minNum, double maxNum) => GetRandomDouble(maxNum - minNum) + minNum;

    /// <summary>Of all <see cref="RandomString"/>'s characters but the last.</summary>
    public static string GetRandomString(int count) =>
        Spell(count, () => RandomString[Rng.Range(0, RandomString.Length - 1)]);

    /// <summary>Of digits and capitals.</summary>
    public static string GetCheckCode(int codeCount) =>
        CheckCode(codeCount, number => number % 2 == 0 ? '0' + number % 10 : 'A' + number % 26);

    /// <summary>Of digits only.</summary>
    public string GenerateCheckCodeNum(int codeCount) => CheckCode(codeCount, number => '0' + number % 10);

    /// <summary>Joins items of a list with commas: never the last one, and never one twice in a row.</summary>
    public string GetRandomCode(string allChar, int CodeCount)
    {
        var items = allChar.Split(',');
        var choices = items.Length - 1;
        if (CodeCount > 1 && choices < 2) throw new ArgumentException("It takes three items or more.", nameof(allChar));

        var ticks = (int)Time.DeviceLocal.Ticks;
        var (code, previous) = (new StringBuilder(), -1);
        for (var i = 0; i < CodeCount; i++)
        {
            var generator = new Random(i == 0 ? ticks : previous * i * ticks);
            var index = generator.Next(choices);
            while (index == previous) index = generator.Next(choices);
            code.Append(items[previous = index]);
        }

        return code.ToString();
    }

    /// <summary>Shuffles in place.</summary>
    public void GetRandomArray<T>(T[] arr) => Rng.Generator.Shuffle(arr);

    private static string CheckCode(int length, Func<int, int> letterOf)
    {
        var ticks = Time.DeviceLocal.Ticks + CheckCodesMade.Value++;
        var generator = new Random((int)ticks | (int)(ticks >> CheckCodesMade.Value));
        return Spell(length, () => (char)letterOf(generator.Next()));
    }

    private static string Spell(int length, Func<char> nextLetter)
    {
        var text = new StringBuilder();
        while (text.Length < length) text.Append(nextLetter());
        return text.ToString();
    }
}
