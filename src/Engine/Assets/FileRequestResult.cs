namespace Peekaboo.Engine.Assets;

/// <summary>How a <see cref="FileRequest"/> ended.</summary>
public enum FileRequestResult
{
    /// <summary>Still reading.</summary>
    InProgress,

    /// <summary>The whole file is in <see cref="FileRequest.Bytes"/>.</summary>
    Success,

    /// <summary>The address could not be used or the file could not be read at all.</summary>
    ConnectionError,

    /// <summary>The address was understood but names no file (or no entry of the archive).</summary>
    ProtocolError,
}
