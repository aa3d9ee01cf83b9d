namespace Peekaboo.Engine.Timing;

/// <summary>
/// Something that finishes later, such as a file request. A timed routine that yields one is
/// resumed on the first frame at which <see cref="IsDone"/> is true.
/// </summary>
public interface IAsyncOperation
{
    bool IsDone { get; }
}
