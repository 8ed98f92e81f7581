namespace Bathhouse.Engine.Assets;

/// <summary>An object whose stored fields are a form of its state, brought up to date just before a bundle stores it.</summary>
internal interface IStoredForm
{
    void BeforeStoring();
}
