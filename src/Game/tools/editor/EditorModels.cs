using System.Globalization;
using Bathhouse.Game.World;
using Bathhouse.Game.World.Models;

namespace Bathhouse.Game.Tools.Editor;

/// <summary>Makes the objects that the editor places: copies of the model templates, and markers for move points.</summary>
public sealed class EditorModels
{
    /// <summary>
    /// How many move-point markers there are: the models of index 1 to 6, marker n standing for a point of type n.
    /// </summary>
    public const int MarkerCount = 6;

    /// <summary>The height from which a new marker falls onto what lies below it.</summary>
    public const float DropHeight = 10;

    private const float MarkerSide = 0.5f;

    /// <summary>How far below a hit that is no floor the search for a floor goes on.</summary>
    private const float PastHit = 0.01f;

    /// <summary>More levels than any chain has.</summary>
    private const int MostLevels = 99;
    private const float PostHeight = 1.1f;
    private const float PostWidth = 0.07f;
    private const float PostBase = 0.04f;
    private const float PostBaseSide = 0.32f;
    private const float NumberSize = 0.45f;
    private const float NumberOutline = 0.15f;
    private static readonly Vector3 FlagSize = new(0.4f, 0.3f, 0.04f);
    private static readonly Colour MarkerColour = new(0.95f, 0.45f, 0.1f);
    private static readonly Colour PostBaseColour = new(0.2f, 0.2f, 0.22f);
    private static readonly Colour StandInColour = new(0.6f, 0.6f, 0.6f);

    private readonly Dictionary<string, SceneObject> templates = [];

    /// <summary>Takes the shared model templates and then those of a map, which win.</summary>
    public void LoadTemplates(string mapId)
    {
        templates.Clear();
        foreach (var folder in new[] { DataManager.SharedModelsKey, ReadResources.FolderOf(mapId) })
        {
            foreach (var template in ReadResources.ReadFiles(folder))
                templates[template.Name] = template;
        }
    }

    /// <summary>
    /// The model of a level row, at the level that the layout means: a facility that starts unbuilt shows its top level.
    /// </summary>
    public static (int ModelId, int ItemId) LookOf(ItemInfo entry)
    {
        if (entry.ModelLevel != 0)
            return (entry.ModelType, entry.ItemID);

        var top = Enumerable.Range(1, MostLevels).Select(level => WorldTables.Level(entry.ModelKeyID, level))
            .TakeWhile(row => row is not null && row.Cell("model_id") != "")
            .LastOrDefault();
        return top is null ? (entry.ModelType, entry.ItemID) : (top.Number("model_id"), top.Number("item_id"));
    }

    /// <summary>Places a layout's model entry under <paramref name="parent"/>, where the layout put it.</summary>
    public SceneObject PlaceModel(ItemInfo entry, SceneObject parent)
    {
        var (modelId, itemId) = LookOf(entry);
        var placed = Copy(modelId, parent);
        var model = placed.GetOrAdd<Model>();
        (model.ModelType, model.ItemID, model.ModelKeyID, model.ModelLevel) =
            (modelId, itemId, entry.ModelKeyID, entry.ModelLevel);
        Fill(model, entry);
        return placed;
    }

    /// <summary>Places the model of a level row, standing on the ground at a point; null when the row names no model.</summary>
    public SceneObject? PlaceItem(int itemId, Vector3 point, SceneObject parent)
    {
        var modelId = WorldTables.Level(itemId).Number("model_id");
        if (modelId <= 0)
            return null;

        Log.Info("提取出的ID : " + modelId);
        var placed = Copy(modelId, parent);
        placed.LocalPosition = point;
        var model = placed.GetOrAdd<Model>();
        (model.ModelType, model.ItemID, model.StartPosition, model.ModelStateType) =
            (modelId, itemId, point, ModelStateType.Equip);
        return placed;
    }

    /// <summary>
    /// The browser's preview of an item id's model, with the level row's caption; null when the row names no model.
    /// </summary>
    public static (ModelPick Pick, string Caption)? Preview(int itemId)
    {
        var row = WorldTables.Level(itemId);
        var modelId = row.Number("model_id");
        if (modelId <= 0)
            return null;

        Log.Info("提取出的ID : " + modelId);
        var name = WorldTables.Tables.GetValue("Model", modelId.ToString(CultureInfo.InvariantCulture), "model");
        var caption = row.Cell("des") is { Length: > 0 } des ? des : name;
        return (new ModelPick(name, null, itemId), caption);
    }

    /// <summary>
    /// Places a copy of a model template standing on the ground at a point; the model and item ids are those of the model
    /// row of its name and of the first level row that shows it.
    /// </summary>
    public static SceneObject PlaceTemplate(SceneObject template, Vector3 point, SceneObject parent)
    {
        var placed = Copy(template, parent);
        placed.LocalPosition = point;
        var modelId = Id(WorldTables.Tables.GetRow("Model", ["model", template.Name]));
        var itemId = Id(WorldTables.Tables.GetRow(
            SheetNames.SceneAreaItemLvModel, ["model_id", modelId.ToString(CultureInfo.InvariantCulture)]));
        var model = placed.GetOrAdd<Model>();
        (model.ModelType, model.ItemID, model.StartPosition, model.ModelStateType) =
            (modelId, itemId, point, ModelStateType.Equip);
        return placed;
    }

    /// <summary>The designer's name of a model: the message that its model row names, or the empty text.</summary>
    public static string Title(RowData? modelRow) =>
        modelRow.Cell("name") is { Length: > 0 } key ? LocalizationManager.Message(key) : "";

    /// <summary>The name of marker <paramref name="level"/>, from 1, which is also that of a move point of that type.</summary>
    public static string MarkerName(int level) => $"MovePoint{level}";

    /// <summary>Places a layout's move point as its marker, or as a numbered post when its type has none.</summary>
    public SceneObject PlacePoint(ItemInfo entry, SceneObject parent)
    {
        var type = entry.ModelType - ItemInfo.MovePointBase;
        var name = MarkerName(type);
        var marker = templates.TryGetValue(name, out var template) ? Copy(template, parent) : Post(name, type, parent);
        marker.Tag = ModelConfig.EditorTagMovePoint;
        var model = marker.GetOrAdd<Model>();
        (model.ModelType, model.ModelKeyID, model.ModelLevel) = (entry.ModelType, entry.ModelKeyID, entry.ModelLevel);
        Fill(model, entry);
        return marker;
    }

    /// <summary>
    /// Drops a new marker on each of the first six positions: marker i + 1 on position i, lifted to the drop height over its
    /// spot and fallen onto the floor below it, the ground when there is none. The markers belong to the region when one is
    /// named.
    /// </summary>
    /// <returns>The markers, in the order of the positions.</returns>
    public List<SceneObject> CreatMovePoint(string? regionName, IReadOnlyList<Vector3> positions, SceneObject parent)
    {
        List<SceneObject> markers = [];
        foreach (var (i, position) in positions.Take(MarkerCount).Index())
        {
            var level = i + 1;
            var row = WorldTables.Tables.GetRow("Model", ["index", level.ToString(CultureInfo.InvariantCulture)]);
            if (row is null || !templates.TryGetValue(row.Cell("model"), out var template))
                throw new InvalidOperationException($"There is no marker template of index {level}.");

            var marker = Copy(template, parent);
            marker.Tag = ModelConfig.EditorTagMovePoint;
            Log.Info("CreatMovePoint " + marker.Name);
            var model = marker.GetOrAdd<Model>();
            (model.ModelType, model.ModelStateType, model.ModelLevel) = (Id(row), ModelStateType.Equip, level);
            (model.StartScale, model.StartRotation, model.StartPosition) = (Vector3.One, marker.LocalRotation, position);
            if (!string.IsNullOrEmpty(regionName))
                model.RegionName = regionName;
            Fall(marker, position);
            markers.Add(marker);
        }

        return markers;
    }

    /// <summary>
    /// Lifts a marker over a spot and lets it land on the map's floor below, which is the scenery's, or on the ground. The
    /// scenery is hidden while regions are painted, and takes the ray all the same; placed models do not, since figures stand
    /// on floors.
    /// </summary>
    private static void Fall(SceneObject marker, Vector3 spot)
    {
        marker.LocalPosition = spot with { Y = DropHeight };
        var scenery = EditorScenery.Root;
        var wasHidden = !scenery.ActiveSelf;
        scenery.SetActive(true);
        var floor = FloorBelow(marker.Position, scenery.GetAllInChildren<Collider>().ToHashSet());
        scenery.SetActive(!wasHidden);
        if (floor is { } point)
            marker.Position = point;
        else
            marker.LocalPosition = spot with { Y = 0 };
    }

    /// <summary>The first of the floors straight below a point, looking past anything else that stands in between.</summary>
    private static Vector3? FloorBelow(Vector3 point, HashSet<Collider> floors)
    {
        var ray = new Ray(point, -Vector3.UnitY);
        while (Rays.Cast(ray, out var hit))
        {
            if (floors.Contains(hit.Collider))
                return hit.Point;
            ray = new Ray(hit.Point - Vector3.UnitY * PastHit, -Vector3.UnitY);
        }

        return null;
    }

    private static void Fill(Model model, ItemInfo entry)
    {
        var placed = model.Owner;
        var places = LayoutText.ParsePositions(entry.StartPosition);
        placed.LocalPosition = places[0];
        model.FurtherPlaces = [.. places.Skip(1).Select(place => place - places[0])];
        placed.LocalRotation = LayoutText.ParseRotation(entry.StartRotation);
        model.StartPosition = placed.LocalPosition;
        model.StartRotation = placed.LocalRotation;
        model.StartScale = LayoutText.ParseVector(entry.StartScale);
        (model.RegionName, model.RelationID, model.ModelStateType) = (entry.RegionName, entry.RelationID, ModelStateType.Equip);
    }

    private SceneObject Copy(int modelId, SceneObject parent)
    {
        var name = WorldTables.Tables.GetValue("Model", modelId.ToString(), "model");
        if (!templates.TryGetValue(name, out var template))
        {
            Log.Warning($"The model {modelId} (\"{name}\") has no template; a grey block stands in for it.");
            return Block(name == "" ? $"Model{modelId}" : name, StandInColour, parent);
        }

        return Copy(template, parent);
    }

    private static SceneObject Copy(SceneObject template, SceneObject parent)
    {
        var copy = template.Instantiate(parent);
        (copy.Name, copy.LocalPosition, copy.LocalRotation) = (template.Name, default, Quaternion.Identity);
        if (copy.Tag != ModelConfig.EditorTagMovePoint)
            copy.Tag = ModelConfig.EditorTagModel;
        Collide(copy);
        return copy;
    }

    /// <summary>A box around the model, for the pointer, and for the save's search for what stands near a chair.</summary>
    private static void Collide(SceneObject placed)
    {
        var renderers = placed.GetAllInChildren<Renderer>().Where(renderer => renderer.Mesh is { Indices.Length: > 0 }).ToList();
        if (renderers.Count == 0)
        {
            placed.Add(new BoxCollider { Size = new Vector3(MarkerSide) });
            return;
        }

        var box = renderers.Skip(1).Aggregate(renderers[0].Bounds, (all, renderer) => all.Union(renderer.Bounds));
        var scale = Vector3.Max(placed.LocalScale, new Vector3(1e-3f));
        placed.Add(new BoxCollider { Centre = (box.Centre - placed.Position) / scale, Size = box.Size / scale });
    }

    private static int Id(RowData? row) =>
        int.TryParse(row?.id, NumberStyles.Integer, CultureInfo.InvariantCulture, out var id) ? id : 0;

    /// <summary>
    /// A move point of a type without a marker of its own: a post on a base with a flag, in the markers' orange, and the
    /// type's number over it, turned to the view.
    /// </summary>
    private static SceneObject Post(string name, int type, SceneObject parent)
    {
        var post = SceneObject.Create(name, parent);
        Part(post, "Base", new Vector3(PostBaseSide, PostBase, PostBaseSide), Vector3.Zero, PostBaseColour);
        Part(post, "Post", new Vector3(PostWidth, PostHeight, PostWidth), Vector3.Zero, MarkerColour);
        Part(post, "Flag", FlagSize, new Vector3(FlagSize.X / 2, PostHeight - FlagSize.Y, 0), MarkerColour);
        var label = SceneObject.Create("Type", post);
        label.LocalPosition = new Vector3(0, PostHeight + NumberSize, 0);
        label.Add(new WorldText
        {
            Text = type.ToString(CultureInfo.InvariantCulture),
            Size = NumberSize,
            Colour = Colour.White,
            Outline = NumberOutline,
            OutlineColour = PostBaseColour,
            FacesView = true,
        });
        post.Add(new BoxCollider
        {
            Size = new Vector3(MarkerSide, PostHeight, MarkerSide),
            Centre = new Vector3(0, PostHeight / 2, 0),
        });
        return post;
    }

    private static void Part(SceneObject owner, string name, Vector3 size, Vector3 at, Colour colour)
    {
        var part = SceneObject.Create(name, owner);
        part.LocalPosition = at;
        part.Add(new Renderer { Mesh = Shapes.Box(size, colour), Materials = [new Material()] });
    }

    private static SceneObject Block(string name, Colour colour, SceneObject parent)
    {
        var block = SceneObject.Create(name, parent);
        block.Add(new Renderer { Mesh = Shapes.Box(new Vector3(MarkerSide), colour), Materials = [new Material()] });
        block.Add(new BoxCollider { Size = new Vector3(MarkerSide), Centre = new Vector3(0, MarkerSide / 2, 0) });
        return block;
    }
}
