/*
 * Turns a class name and its member values into a complete binary stream. Write makes one writer
 * per call, and WriteStream puts out the header, the library, the root object and then whatever
 * waits in the queue, up to the end mark. WriteClass describes the members before their values;
 * WriteValue puts simple values and strings in place, but leaves a reference for maps, arrays and
 * comparers and queues them. Every record shares the lastId counter, so ids depend on the order of
 * writing.
 */
using System.Formats.Nrbf;
using Member = (string Name, object? Value);

namespace Skarnel;

/// <summary>Writes the few [MS-NRBF] records that a <see cref="BinaryRecord"/> needs. The framework only offers a reader.</summary>
sealed class BinaryRecordWriter(BinaryWriter output)
{
    const int RootId = 1;
    const int LibraryId = 2;

    const string CoreLibrary = "mscorlib, Version=4.0.0.0, Culture=neutral, PublicKeyToken=b77a5c561934e089";
    const string StringToDouble = $"[[System.String, {CoreLibrary}],[System.Double, {CoreLibrary}]]";
    const string MapClass = $"System.Collections.Generic.Dictionary`2{StringToDouble}";
    const string PairClass = $"System.Collections.Generic.KeyValuePair`2{StringToDouble}";
    const string ComparerClass = $"System.Collections.Generic.GenericEqualityComparer`1[[System.String, {CoreLibrary}]]";

    /// <summary>Objects that have been referred to, and follow as records of their own.</summary>
    readonly Queue<(int Id, object Value)> referenced = new();
    /// <summary>
    /// Ids 1 and 2 are taken, so the first new one is 3. For a UserData, playerName gets 3, the
    /// quest map 4 and currentRewardType 5; the map's comparer and pairs then get 6 and 7.
    /// </summary>
    int lastId = LibraryId;

    enum BinaryType : byte { Primitive = 0, String = 1, SystemClass = 3 }

    enum PrimitiveType : byte { Boolean = 1, Double = 6, Int32 = 8, UInt64 = 16 }

    public static byte[] Write(string className, string libraryName, Member[] members)
    {
        var stream = new MemoryStream();
        using var output = new BinaryWriter(stream);
        new BinaryRecordWriter(output).WriteStream(className, libraryName, members);
        return stream.ToArray();
    }

    /// <summary>
    /// The root's id in the header must be the one that its class record carries.
    /// </summary>
    void WriteStream(string className, string libraryName, Member[] members)
    {
        Begin(SerializationRecordType.SerializedStreamHeader, RootId);
        output.Write(-1); // no remoting headers
        output.Write(1); // format version 1.0
        output.Write(0);

        Begin(SerializationRecordType.BinaryLibrary, LibraryId);
        output.Write(libraryName);

        WriteClass(RootId, className, members, LibraryId);
        // The queue can grow while it drains: writing a map adds its comparer and, unless it is
        // empty, its array of pairs.
        while (referenced.TryDequeue(out var next))
            WriteReferenced(next.Id, next.Value);

        output.Write((byte)SerializationRecordType.MessageEnd);
    }

    void WriteReferenced(int id, object value)
    {
        switch (value)
        {
            // An empty map leaves out KeyValuePairs altogether, and ReadMap takes the missing
            // member for an empty map. This case must stand before the general one, which would
            // match too.
            case Dictionary<string, double> { Count: 0 } map:
                WriteClass(id, MapClass, [("Version", 0), ("Comparer", map.Comparer), ("HashSize", 0)]);
                break;
            case Dictionary<string, double> map:
                WriteClass(id, MapClass, [("Version", map.Count), ("Comparer", map.Comparer), ("HashSize", map.Capacity), ("KeyValuePairs", map.ToArray())]);
                break;
            case KeyValuePair<string, double>[] pairs:
                WritePairs(id, pairs);
                break;
            default:
                // What remains is a map's comparer, written as a class without members. Other
                // types have already thrown in SystemClassOf, when their owner's member types were
                // written.
                WriteClass(id, SystemClassOf(value), []);
                break;
        }
    }

    void WritePairs(int id, KeyValuePair<string, double>[] pairs)
    {
        Begin(SerializationRecordType.BinaryArray, id);
        output.Write((byte)0); // a plain array
        output.Write(1); // of one dimension
        output.Write(pairs.Length);
        output.Write((byte)BinaryType.SystemClass);
        output.Write(PairClass);

        // Structures lie inside their array, and a negative id says that nothing refers to them.
        foreach (var (key, value) in pairs)
            WriteClass(-++lastId, PairClass, [("key", key), ("value", value)]);
    }

    /// <summary>
    /// Without a library id the class is recorded as a system class. The root is the one object
    /// that passes an id.
    /// </summary>
    void WriteClass(int id, string className, Member[] members, int? libraryId = null)
    {
        Begin(libraryId is null ? SerializationRecordType.SystemClassWithMembersAndTypes : SerializationRecordType.ClassWithMembersAndTypes, id);
        output.Write(className);
        output.Write(members.Length);

        // The reader relies on this order: all names, all type bytes, the extra type details, the
        // library id if there is one, and last the values. Each pass must go through the members
        // in the same order.
        foreach (var (name, _) in members)
            output.Write(name);
        foreach (var (_, value) in members)
            output.Write((byte)BinaryTypeOf(value));
        // Primitives add a type code and system classes a class name. Strings add nothing, as
        // their type byte says it all.
        foreach (var (_, value) in members)
        {
            if (PrimitiveTypeOf(value) is { } primitive)
                output.Write((byte)primitive);
            else if (BinaryTypeOf(value) == BinaryType.SystemClass)
                output.Write(SystemClassOf(value));
        }

        if (libraryId is not null)
            output.Write(libraryId.Value);
        foreach (var (_, value) in members)
            WriteValue(value);
    }

    void WriteValue(object? value)
    {
        switch (value)
        {
            case bool flag:
                output.Write(flag);
                break;
            case int number:
                output.Write(number);
                break;
            case ulong number:
                output.Write(number);
                break;
            case double number:
                output.Write(number);
                break;
            case string text:
                // A string lies inside its owner and takes a new id each time, even if the same
                // text was written before.
                Begin(SerializationRecordType.BinaryObjectString, ++lastId);
                output.Write(text);
                break;
            case null:
                output.Write((byte)SerializationRecordType.ObjectNull);
                break;
            default:
                // Only the id goes here; the object follows once the current record is complete.
                // An object met twice would be queued twice, under two ids.
                Begin(SerializationRecordType.MemberReference, ++lastId);
                referenced.Enqueue((lastId, value));
                break;
        }
    }

    void Begin(SerializationRecordType record, int id)
    {
        output.Write((byte)record);
        output.Write(id);
    }

    /// <summary>
    /// A null has no type to inspect, so it is declared a string, and WriteValue then puts a null
    /// record in its place.
    /// </summary>
    static BinaryType BinaryTypeOf(object? value) =>
        value is string or null ? BinaryType.String : PrimitiveTypeOf(value) is null ? BinaryType.SystemClass : BinaryType.Primitive;

    static PrimitiveType? PrimitiveTypeOf(object? value) => value switch
    {
        bool => PrimitiveType.Boolean,
        int => PrimitiveType.Int32,
        ulong => PrimitiveType.UInt64,
        double => PrimitiveType.Double,
        _ => null,
    };

    /// <summary>
    /// Also the gate for unsupported values: a float member, for example, is neither primitive nor
    /// string here, and ends in the exception.
    /// </summary>
    static string SystemClassOf(object? value) => value switch
    {
        Dictionary<string, double> => MapClass,
        KeyValuePair<string, double>[] => PairClass + "[]",
        IEqualityComparer<string> => ComparerClass,
        _ => throw new NotSupportedException($"A binary record can't hold a {value?.GetType()}."),
    };
}
