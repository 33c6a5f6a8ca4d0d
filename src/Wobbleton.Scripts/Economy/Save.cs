using System.Text.Json;

namespace Wobbleton.Scripts.Economy;

/// <summary>
/// The record that the clicker and the passive income share: the clicker's progress, and the moment from which the clicker counts
/// time away, as does the income in a save from before it kept moments of its own.
/// A member is null if it was never written or is not sound.
/// </summary>
public sealed record Save
{
    public static readonly Key<string> Sv = new("SV");

    private const int EarliestYear = 1000;

    public int? Score { get; init; }

    /// <summary>How often each shop item was bought.</summary>
    public IReadOnlyList<int>? LevelOfItem { get; init; }

    /// <summary>Each shop item's workers.</summary>
    public IReadOnlyList<int>? BonusCounter { get; init; }

    /// <summary>The local moment from which time away counts: when the clicker last saved, or when the passive income last paid.</summary>
    public DateTime? Date { get; init; }

    public static Save Read(PreferenceStore store)
    {
        if (!store.Has(Sv))
            return new();
        try
        {
            using var document = JsonDocument.Parse(store.Get(Sv, ""));
            var root = document.RootElement;
            return root.ValueKind != JsonValueKind.Object ? new() : new()
            {
                Score = root.TryGetProperty("score", out var score) ? Count(score) : null,
                LevelOfItem = Numbers(root, "levelOfItem")?.ConvertAll(level => level ?? 0),
                BonusCounter = Numbers(root, "bonusCounter")?.ConvertAll(workers => workers ?? 0),
                Date = Moment(Numbers(root, "date")),
            };
        }
        catch (JsonException)
        {
            return new();
        }
    }

    /// <summary>The time since the date, which is none if that is unknown or in the future.</summary>
    public TimeSpan TimeAway(DateTime now) => Date < now ? now - Date.Value : TimeSpan.Zero;

    /// <summary>Stores the record with a new date.</summary>
    public void Write(PreferenceStore store, DateTime date)
    {
        string score = Score is { } sum ? $"\"score\":{NumberText.Of(sum)}," : "";
        string levels = LevelOfItem == null ? "" : $"\"levelOfItem\":{Json(LevelOfItem)},";
        string workers = BonusCounter == null ? "" : $"\"bonusCounter\":{Json(BonusCounter)},";
        store.Set(Sv, $"{{{score}{levels}{workers}\"date\":{Json([date.Year, date.Month, date.Day, date.Hour, date.Minute, date.Second])}}}");
    }

    private static string Json(IReadOnlyList<int> numbers) => $"[{string.Join(',', numbers)}]";

    private static int? Count(JsonElement value) => value.ValueKind == JsonValueKind.Number && value.TryGetInt32(out int count) && count >= 0 ? count : null;

    private static List<int?>? Numbers(JsonElement record, string member) =>
        record.TryGetProperty(member, out var array) && array.ValueKind == JsonValueKind.Array ? [.. array.EnumerateArray().Select(Count)] : null;

    private static DateTime? Moment(List<int?>? parts) =>
        parts is [>= EarliestYear and <= 9999 and int year, >= 1 and <= 12 and int month, >= 1 and int day,
        < 24 and int hour, < 60 and int minute, < 60 and int second]
        && day <= DateTime.DaysInMonth(year, month)
            ? new(year, month, day, hour, minute, second)
            : null;
}
