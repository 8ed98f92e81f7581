/*
 * Supplies the strings by which rows of the area sheet are found and read: one nested class holds
 * column names, the other two hold area names. GetValue takes a column as its prop and an area
 * name as its id, then looks for the row whose scene_id is the current map and whose area_id is
 * that name. A string that matches no row or column raises no error there and reads as the empty
 * text, so a misspelt value shows up only as missing data.
 */
namespace Bathhouse.Game.Core;

public static partial class DataAreaManager
{
    /// <summary>Columns of the area sheet.</summary>
    public static class Property
    {
        /// <summary>
        /// The key of the row itself, which RegionData keeps as its RegionId. GetValue does not
        /// search by it; it searches by scene_id and area_id together.
        /// </summary>
        public const string id = "id";
        public const string icon_name = "icon_name";
        /// <summary>
        /// Holds the area's name. GetValue matches it against its id argument, and RegionData reads
        /// the same column for its RegionName.
        /// </summary>
        public const string area_id = "area_id";
        public const string icon = "icon";
        /// <summary>
        /// The other half of GetValue's key. Area names recur from map to map, so a name without
        /// its map would not settle on one row.
        /// </summary>
        public const string scene_id = "scene_id";
        /// <summary>
        /// RegionData tests this column for guest rooms (2) and mixed baths (5), but spells the
        /// column out itself, so a renamed column has to be changed there too.
        /// </summary>
        public const string area_type = "area_type";
        public const string open_type = "open_type";
        public const string area_price = "area_price";
        public const string consume = "consume";
        public const string staff_name = "staff_name";
        public const string staff_num = "staff_num";
        public const string staff_max = "staff_max";
        public const string customer_num = "customer_num";
        /// <summary>
        /// Read through GetWaitPerNumValue, which returns the cell as text; its caller has to
        /// convert it and allow for the empty text when no row matches.
        /// </summary>
        public const string wait_per_num = "wait_per_num";
        public const string wait_time = "wait_time";
        public const string stay_time = "stay_time";
        public const string handle_time = "handle_time";
    }

    /// <summary>Area names of the resort maps.</summary>
    public static class RegionId
    {
        /// <summary>
        /// Despite the class's name, these values are matched with area_id, so they compare with
        /// RegionData.RegionName and not with RegionData.RegionId, which is the row's key.
        /// </summary>
        public const string born_area = "born_area";
        public const string leave_area = "leave_area";
        public const string chip_room = "chip_room";
        public const string service_table = "service_table";
        public const string bbq = "bbq";
        public const string swimming_pool = "swimming_pool";
        public const string restaurant = "restaurant";
        public const string bar = "bar";
        public const string game_area = "game_area";
        public const string guest_room = "guest_room";
        public const string parking_area = "parking_area";
        public const string slot_machine = "slot_machine";
        public const string pull_machine = "pull_machine";
        public const string texas_poker = "texas_poker";
        public const string black_jack = "black_jack";
        public const string baccarat = "baccarat";
        public const string roulette = "roulette";
        public const string nroom = "nroom";
        public const string viproom = "viproom";
        /// <summary>
        /// The one constant here whose name differs from its text: the sheet's name is
        /// "power_area", the same text as NewRegionId.power_area.
        /// </summary>
        public const string oxygen_room = "power_area";
        public const string lift_area = "lift_area";
        public const string stairs = "stairs";
        public const string street_area = "street_area";
        public const string vipcar_area = "vipcar_area";
        public const string bus_area = "bus_area";
        public const string sponsor_car = "sponsor_car";
        public const string manager_area = "manager_area";
        public const string beach = "beach";
        public const string ship_area = "ship_area";
        public const string racecourse = "racecourse";
        public const string hot_spring = "hot_spring";
        public const string ski_resort = "ski_resort";
        public const string shuttle_time = "shuttle_time";
        public const string future_race = "future_race";
        public const string other = "other";
        public const string secret_room = "secret_room";
        public const string dance_hall = "dance_hall";
        public const string haunted_house = "haunted_house";
        public const string altar_area = "altar_area";
    }

    /// <summary>Area names of the bath-house maps.</summary>
    public static class NewRegionId
    {
        /// <summary>
        /// Several values, such as this one, "bar" and "ski_resort", equal those of RegionId, so
        /// the text alone does not tell which kind of map an area belongs to.
        /// </summary>
        public const string born_area = "born_area";
        public const string leave_area = "leave_area";
        public const string stairs = "stairs";
        public const string lift_area = "lift_area";
        public const string taxi_area = "taxi_area";
        public const string vipcar_area = "vipcar_area";
        public const string sponsor_car = "sponsor_car";
        public const string storehouse = "storehouse";
        public const string manager_area = "manager_area";
        public const string power_area = "power_area";
        public const string parking_area = "parking_area";
        public const string front_desk = "front_desk";
        public const string rest_area = "rest_area";
        public const string restaurant = "restaurant";
        public const string bar = "bar";
        public const string room_1 = "room_1";
        public const string room_2 = "room_2";
        public const string double_room_1 = "double_room_1";
        public const string double_room_2 = "double_room_2";
        public const string double_room_3 = "double_room_3";
        public const string triple_room_1 = "triple_room_1";
        public const string triple_room_2 = "triple_room_2";
        public const string triple_room_3 = "triple_room_3";
        public const string triple_room_4 = "triple_room_4";
        public const string ski_resort = "ski_resort";
        public const string lounge = "lounge";
    }
}
