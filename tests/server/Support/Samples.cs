/*
 * Tests conversions from protobuf messages to the game's own records without listing their fields.
 * Filled builds a message through its descriptor, and AssertMirrors walks the converted record by
 * reflection and looks up the matching message field for each property. A new property is thus
 * checked without further code, unless its name differs from the field's and needs an entry in
 * MessageFieldOf.
 */
using System.Collections;
using System.Globalization;
using Google.Protobuf;
using Google.Protobuf.Reflection;
using Google.Protobuf.WellKnownTypes;

namespace Quipstrip.Server.Tests;

/// <summary>Finds a field that a conversion forgot or crossed: fill a message with distinct values, compare by name.</summary>
static class Samples
{
    /// <summary>
    /// Maps a record's property to the message field that it comes from, where the names differ.
    /// </summary>
    static readonly Dictionary<string, string> MessageFieldOf = new()
    {
        ["AnalyticsAccouintId"] = "AnalyticsAccountId",
        ["FreeCardsPack"] = "FreeCardsPackDetails",
        ["FreeSeasonPassBooster"] = "FreeSeasonPassBoosterDetails",
        ["FeaturedCards"] = "FeaturedCardsDetails",
        ["Reward"] = "RewardDetails",
        ["AvatarId"] = "AvatarID",
        ["IsServiceAvailable"] = "IsAvailable",
        ["LeagueDemotionProtectionPrice"] = "DemotionProtectionPrice",
        ["LeaguePromotionPrice"] = "PromotionPrice",
        ["LeagueTier"] = "Tier",
        ["GivenByPlayerId"] = "GiverPlayerId",
        ["SelectedCardStickers"] = "SelectedCardStickersInfo",
        ["Mode"] = "AccountMode",
    };

    /// <summary>Every field set. The numbers soon pass those that the enums name, as a newer server's might.</summary>
    public static T Filled<T>() where T : IMessage, new()
    {
        // One counter runs through all nested messages, so numbers and texts do not repeat and a
        // crossed pair shows.
        var last = 0;
        return (T)Fill(new T());

        IMessage Fill(IMessage message)
        {
            // Goes down into each message field, so T must not contain its own type, or this would
            // not end.
            foreach (var field in message.Descriptor.Fields.InDeclarationOrder())
            {
                if (!field.IsRepeated)
                    field.Accessor.SetValue(message, Value(field));

                // Three, so that neighbouring flags differ within some element.
                for (var i = 0; field.IsRepeated && i < 3; i++)
                    ((IList)field.Accessor.GetValue(message)).Add(Value(field));
            }

            return message;
        }

        // Flags can't be distinct, so each is true unless the counter is a multiple of 3: 1 and 2
        // give true, 3 gives false. 64-bit ids start above 2^63, where a detour through a signed
        // long would show. The last arm boxes an int, which suits int32 fields.
        object Value(FieldDescriptor field) => field.FieldType switch
        {
            FieldType.Message => Fill(field.MessageType.Parser.ParseFrom([])),
            FieldType.Enum => System.Enum.ToObject(field.EnumType.ClrType, ++last),
            FieldType.String => $"text {++last}",
            FieldType.Bool => ++last % 3 != 0,
            FieldType.UInt64 => (1UL << 63) + (ulong)++last,
            FieldType.UInt32 => (uint)++last,
            FieldType.Int64 => (long)++last,
            FieldType.Float => (float)++last,
            _ => (object)++last,
        };
    }

    /// <summary>Every property of the record, however deep, holds the value of the message field that it mirrors.</summary>
    public static void AssertMirrors(object source, object? record, params string[] except)
    {
        Assert.NotNull(record);
        switch (source)
        {
            // This case and the next must precede the general one for messages, which would match
            // them too. Kind is compared separately because DateTime equality ignores it.
            case Timestamp time:
                Assert.Equal((time.ToDateTime(), DateTimeKind.Utc), ((DateTime)record, ((DateTime)record).Kind));
                break;
            // The record mirrors the reward inside this wrapper, so the comparison moves one level
            // down.
            case Proto.Account.PlayerClaimableRewardDetails claimable:
                AssertMirrors(claimable.RewardDetails, record);
                break;
            case IMessage message:
                // Goes by the record's properties, so a message field that the record leaves out
                // is not reported. The exceptions apply to this level only and are not passed
                // down.
                foreach (var property in record.GetType().GetProperties().ExceptBy(except, property => property.Name))
                    AssertMirrors(FieldOf(message, property.Name), property.GetValue(record));
                break;
            case IList items:
                Assert.Equal(items.Count, ((IList)record).Count);
                for (var i = 0; i < items.Count; i++)
                    AssertMirrors(items[i]!, ((IList)record)[i]);
                break;
            default:
                Assert.Equal(Plain(source), Plain(record));
                break;
        }
    }

    static object FieldOf(IMessage message, string property)
    {
        // The mapped name is tried first, then the property's own, because a name such as
        // LeagueTier may be called Tier in one message and LeagueTier in another.
        var field = message.Descriptor.FindFieldByName(MessageFieldOf.GetValueOrDefault(property, property))
            ?? message.Descriptor.FindFieldByName(property);
        return field.Accessor.GetValue(message);
    }

    /// <summary>
    /// Both sides may have different types, so values are compared as text. An enum becomes its
    /// number, which lets a uint tier of 2 equal CardTier.Gold.
    /// </summary>
    static string? Plain(object value) =>
        value is System.Enum number ? number.ToString("D") : Convert.ToString(value, CultureInfo.InvariantCulture);
}
