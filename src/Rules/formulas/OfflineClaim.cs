namespace Bathhouse.Rules.Formulas;

/// <summary>How an absence's earnings are claimed; each is also the multiple of the cash.</summary>
public enum OfflineClaim
{
    Plain = 1,
    Diamonds = 2,
    Advert = 3,
}
