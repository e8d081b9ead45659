namespace HillHaul.Game.Core;

/// <summary>The primitive types the save record uses, valued as the record stream codes them.</summary>
internal enum SavePrimitive : byte
{
    Boolean = 1,
    Int32 = 8,
    Single = 11,
}
