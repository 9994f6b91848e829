namespace Solvo.Platform.Saving.Nrbf;

/// <summary>A named value of an object. The type is needed because an absent value still declares one.</summary>
/// <remarks>The types are int, bool, DateTime, string, int[], bool[], string[] and List&lt;string&gt;.</remarks>
public readonly record struct NrbfMember(string Name, Type Type, object? Value);

/// <summary>The root object of a stream, as plain values by member name.</summary>
public sealed record NrbfObject(string ClassName, IReadOnlyDictionary<string, object?> Members);

/// <summary>The record types of [MS-NRBF] that an object of plain values needs.</summary>
internal enum RecordType : byte
{
    Header = 0,
    ClassWithId = 1,
    SystemClass = 4,
    Class = 5,
    String = 6,
    Reference = 9,
    Null = 10,
    End = 11,
    Library = 12,
    ShortNullRun = 13,
    NullRun = 14,
    PrimitiveArray = 15,
    StringArray = 17,
}

internal enum BinaryType : byte
{
    Primitive = 0,
    String = 1,
    SystemClass = 3,
    StringArray = 6,
    PrimitiveArray = 7,
}

internal enum PrimitiveType : byte
{
    Boolean = 1,
    Int32 = 8,
    DateTime = 13,
}

internal static class NrbfFormat
{
    public const int MajorVersion = 1;
    public const int MinorVersion = 0;

    /// <summary>A date keeps its kind in the two bits above its ticks.</summary>
    public const int DateKindShift = 62;

    /// <summary>The start of a string list's class name. The rest differs from one runtime to the next.</summary>
    public const string StringListPrefix = "System.Collections.Generic.List`1[[System.String,";

    public const string StringList =
        StringListPrefix + " mscorlib, Version=4.0.0.0, Culture=neutral, PublicKeyToken=b77a5c561934e089]]";
}
