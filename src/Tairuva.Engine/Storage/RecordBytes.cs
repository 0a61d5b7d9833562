using MessagePack;
using MessagePack.Resolvers;

namespace Tairuva.Engine;

/// <summary>Records as bytes, in the encoding of their files.</summary>
public static class RecordBytes
{
    private static readonly MessagePackSerializerOptions Format = ContractlessStandardResolver.Options.WithSecurity(
        MessagePackSecurity.UntrustedData
    );

    public static byte[] Of<T>(T record) => MessagePackSerializer.Serialize(record, Format);

    public static T Read<T>(ReadOnlyMemory<byte> bytes) => MessagePackSerializer.Deserialize<T>(bytes, Format);

    /// <summary>
    /// Whether the bytes were written from a record of this one's kind: every field that they name is one the record
    /// has, all the way down. Fields added since are allowed to be missing.
    /// </summary>
    public static bool Fits<T>(ReadOnlyMemory<byte> bytes, T record) =>
        Fits(Read<object?>(bytes), Read<object?>(Of(record)));

    private static bool Fits(object? stored, object? known) =>
        (stored, known) switch
        {
            (IDictionary<object, object?> fields, IDictionary<object, object?> knownFields) => fields.All(field =>
                knownFields.TryGetValue(field.Key, out var value) && Fits(field.Value, value)
            ),
            (IDictionary<object, object?>, _) => false,
            (object?[] items, object?[] knownItems) => items.Zip(knownItems).All(pair => Fits(pair.First, pair.Second)),
            _ => true,
        };
}
