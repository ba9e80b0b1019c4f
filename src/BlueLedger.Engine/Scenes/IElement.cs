namespace BlueLedger.Engine.Scenes;

/// <summary>A node, or a component standing for its node, so that layouts can take either.</summary>
public interface IElement
{
    Node Node { get; }
}
