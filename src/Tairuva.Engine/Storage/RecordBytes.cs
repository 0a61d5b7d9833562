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
}
