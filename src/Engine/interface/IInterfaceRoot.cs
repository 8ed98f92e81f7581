namespace Bathhouse.Engine.Interface;

/// <summary>Marks a behaviour that draws its own subtree over the world.</summary>
public interface IInterfaceRoot;
