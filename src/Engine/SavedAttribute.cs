namespace Bathhouse.Engine;

/// <summary>
/// Marks authored state: what a copy receives and a bundle stores. Public fields and automatic properties with a public
/// setter (or <c>init</c>) are authored state without the mark; put it on a private field to add that field, and on a plain
/// class to have its instances copied and stored too.
/// </summary>
[AttributeUsage(AttributeTargets.Field | AttributeTargets.Class)]
public sealed class SavedAttribute : Attribute;

/// <summary>Keeps a public field or property out of copies and bundles: it is running state.</summary>
[AttributeUsage(AttributeTargets.Field | AttributeTargets.Property)]
public sealed class UnsavedAttribute : Attribute;
