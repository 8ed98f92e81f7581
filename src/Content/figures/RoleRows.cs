using Bathhouse.Content.Sprites;

namespace Bathhouse.Content.Figures;

/// <summary>Writes the sheet "XiyuAIRole". Ids from 900000 up are the guests' and costumes'; staff ids lie below.</summary>
public static class RoleRows
{
    private const int FirstLookId = 901000;

    /// <summary>A kind that no figure has, which keeps costumes out of the draw for street clothes.</summary>
    private const int NoKind = 99;

    extension(ContentSet content)
    {
        /// <summary>Gives a hireable staff member a figure: the trade's uniform and a head that follows from the id.</summary>
        /// <param name="staffId">The id in "StaffList".</param>
        public Look StaffFigure(int staffId, Role trade)
        {
            var look = trade.Looks[staffId % trade.Looks.Length];
            Add(content, staffId, trade.Type, (int)trade.Kind, look.Outfit, look.Head);
            return look;
        }

        /// <summary>Adds a figure's portrait to an atlas.</summary>
        public Sprite Portrait(string name, Look look, string atlas = Atlases.Goods, string pages = "") =>
            content.Sprite(name, Picture.Rendered(() => look.Portrait()), atlas, pages);
    }

    internal static void Describe(ContentSet content)
    {
        var id = FirstLookId;
        foreach (var role in Roles.All)
        {
            foreach (var look in role.Looks)
                Add(content, id++, role.Type, (int)role.Kind, look.Outfit, look.Head);
        }

        foreach (var costume in Costumes.All)
        {
            foreach (var (index, outfit) in costume.Outfits.Index())
                Add(content, costume.FirstId + index, NoKind, NoKind, outfit, head: null);
        }
    }

    private static void Add(ContentSet content, int id, int roleType, int kind, Outfit outfit, Head? head) =>
        content.Sheet("XiyuAIRole").Add(new
        {
            id,
            role_type = roleType,
            model_ident = kind,
            model_id = id,
            sex = outfit.Person.Sex,
            age = outfit.Person.Age,
            model_name = outfit.Name,
            role_body = outfit.Name,
            role_head = head?.Name,
            role_pic = outfit.Name,
        });
}
