namespace HillHaul.Platform.Physics;

/// <summary>The three contact messages.</summary>
internal enum ContactMessage
{
    Enter,
    Stay,
    Exit,
}
