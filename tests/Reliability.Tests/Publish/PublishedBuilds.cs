namespace Peekaboo.Reliability.Tests.Publish;

/// <summary>
/// The tests that publish the app run one after another: publishes of the same projects at once
/// would write the same build folders.
/// </summary>
[CollectionDefinition(Name)]
public sealed class PublishedBuilds
{
    public const string Name = "Published builds";
}
