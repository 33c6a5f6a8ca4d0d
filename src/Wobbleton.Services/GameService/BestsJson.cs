using System.Text.Json.Serialization;

namespace Wobbleton.Services.GameService;

/// <summary>Reads and writes the bests file with code made when the game is built, which the trimmed game needs.</summary>
[JsonSerializable(typeof(Dictionary<string, double>))]
internal sealed partial class BestsJson : JsonSerializerContext;
