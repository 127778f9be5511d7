/*
 * Turns the JSON text of one seasonal event into dates, a drop rate and exchange rules, and
 * decides once, at construction, whether the event is running. The string constructor drops absent
 * or "noevent" text and hands the rest to Read, which sets isActive last, so a failure part way
 * leaves it false even if earlier fields are already filled. The time comes from
 * ServerConfigManager, whose instance must exist by then.
 */
using System.Globalization;
using System.Text.Json.Nodes;

namespace RProject;

/// <summary>A seasonal event: when it runs, what drops, and what the drops are exchanged for.</summary>
public class EventData
{
    private const string DateFormat = "yyyy/MM/dd";

    public string mapIcon = "";
    public string eventItemIcon = "";
    public DateTime startDate;
    public DateTime endDateItemDropping;
    public DateTime endDateExchangingItem;
    public float droppingRate;
    public List<EventItemData>? requireList;
    public string currentIdEventItem = "";
    public bool isActive;

    public EventData()
    {
        requireList = [];
        isActive = true;
    }

    /// <summary>Without a definition, or with a malformed one, the event is inactive.</summary>
    public EventData(string? data)
    {
        if (string.IsNullOrEmpty(data) || data.Trim('"') == ServerConfigManager.NoEvent)
        {
            return;
        }

        try
        {
            Read(Json.ParseObject(data) ?? throw new FormatException("It is not a JSON object."));
        }
        catch (Exception error) when (error is FormatException or OverflowException or InvalidOperationException)
        {
            Log.Warning($"The seasonal event is malformed, so it stays inactive: {error.Message}");
        }
    }

    private static DateTime ReadDate(JsonObject definition, string member) =>
        ServerConfigManager.ReadTime(definition[member], DateFormat)
        ?? throw new FormatException($"\"{member}\" is not a date.");

    /// <summary>
    /// The virtual id is the item id plus a letter for the rule's position, so two rules for item 7
    /// at positions 0 and 1 become 7A and 7B.
    /// </summary>
    private static EventItemData ReadRule(JsonNode? rule, int position) => new(
        Json.Text(rule?["eventitemid"]),
        Json.Text(rule?["eventitemamout"]),
        Json.Text(rule?["rewarditemid"]),
        Json.Text(rule?["rewarditemamout"]),
        Json.Text(rule?["eventitemid"]) + (char)('A' + position));

    private void Read(JsonObject definition)
    {
        requireList = [.. definition["requirelist"]?.AsArray().Select(ReadRule) ?? []];
        // The last rule's item becomes the current one; an absent or empty list gives an empty id.
        currentIdEventItem = requireList.LastOrDefault()?.idEventItem ?? "";
        mapIcon = Json.Text(definition["mapicon"]);
        eventItemIcon = Json.Text(definition["eventitemicon"]);
        startDate = ReadDate(definition, "startdate");
        endDateItemDropping = ReadDate(definition, "enddateitemdropping");
        endDateExchangingItem = ReadDate(definition, "enddateexchangingitem");
        droppingRate = float.Parse(Json.Text(definition["droppingrate"]), CultureInfo.InvariantCulture);

        long now = ServerConfigManager.instance.lServerTime;
        // Both ends are inclusive, and a date without a time means midnight.
        isActive = now >= startDate.ToFileTime() && now <= endDateExchangingItem.ToFileTime();
    }
}
