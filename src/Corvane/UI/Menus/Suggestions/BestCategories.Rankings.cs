namespace Corvane.UI.Menus.Suggestions;

using static CategoryType;

// The rankings, from the easiest and most interesting thing to build to the least.
public static partial class BestCategories
{
    // csharpier-ignore
    public static List<CategoryType> GetGirlsCategories() =>
    [
        Cake, Houses, Table, Hat, PlantAndFlowers, Heads, Necklace, Sofa, Chair, Girl, Cat, Tree, Turtle, Man, Orange,
        Apple, Boy, Fork, Bread, Earring, Lemon, Ring, Mushroom, Dress, Butterfly, Woman, Horse, Banana, Bracelet,
        Book, Bag, Shoes, Swan, Hands, Dog, Bear, Duck, Dear, Feet, Forest, Monkey, Mountain, Lizard, Elephant,
        Cheese, Beach, Giraffe, LivingRoomChair, Luge, Desk, Hippo, Eagle, Rafting, Lion, Bicycle, Tents, Volleyball,
        LeftEye, SongBirds, Pig, Cattle, Rabbit, RedFish, Fox, Kangaroo, Tiger, Leopard, Elfe, Rhino, Panda, Bat,
        Dolphin, Whale, HotAirBalloon, Bow, WaterSkiing, Camera, PlanetsAndSpace, OtherCharacters, Wizard, Handball,
        Badminton, Squash, TableTennis, Chicken, BoardGame, CardGame, Pear, Flamingo, Clownfish, Snake, Frog, Snale,
        Insect, Spider, Crab, Shrimp, Lettuce, SeaLion, Fruits, Grape, Kiwifruit, Passionfruit, Peach, Raspberry,
        Strawberry, Asparagus, Broccoli, Carrot, Cucumber, Onion, Pepper, Potato, Tomato, GrainsBeansAndNuts, River,
        Sea, Puzzle, OutdoorGames, Swing, Parachuting, Paragliding, Baseball, Cricket, Curling, Hockey, Bobsleigh,
        AlpineSkiing, CrossCountrySkiing, SkiJumping, Snowboarding, MartialArtsAndFightRelated, Gymnastics,
        Weightlifting, Hiking, Jogging, Climbing, Cycling, Equestrianism, Skating, Skateboarding, KayakingCanoeing,
        Kitesurfing, SurfingBodyboarding, Snorkeling, DivingScubaDiving, StandUpPaddle, Swimming, Wakeboarding,
        Windsurfing, WaterPolo, Huts, Livingroom, Kitchen, Bedroom, Bathroom, Restroom, Tricycle, SideCar, Van,
        Ambulance, Forklift, DumpTruck, CementMixer, Crane, Carriage, Subway, Tram, KayakAndCanoe, InflatableBoat,
        JetSki, Raft, RowBoat, Catamaran, Sailboat, FishingBoat, Hovercraft, ShipFerry, CruiseShip, Axe, Shovel,
        Pickaxe, Toothbrush, Brush, BlimpAirships, SailPlane, HangGlider, Beplane, RocketSpaceShuttle, Ropeway, Tank,
        Coffee, Tea, TShirt, Shirt, Pants, Short, Skirt, Coat, Jewelry, ClockAndWatch, Treasure, HifiSoundSystem,
        Headphones, Fireplace, Dresser, Sink, Bath, Shower, RestroomSink, Toilet, Light, Magazine, CinemaBuildings,
        Music, Painting, Sculpture, Science, HistoryCultural, Geography, Country, City,
    ];

    // csharpier-ignore
    public static List<CategoryType> GetBoysCategories() =>
    [
        Houses, Table, Cake, Bed, Robot, Sofa, AirPlane, Sword, Chair, Heads, Bicycle, Tree, UFO, Turtle, Cat, Boy,
        PlantAndFlowers, Car, Hands, Book, Helicopter, Boat, Bread, Mushroom, Fork, Man, Butterfly, Lemon, Woman, Dog,
        Taxi, Bear, Duck, PoliceCar, Feet, Forest, Monkey, Mountain, Lizard, Hat, Elephant, Cheese, Beach, Giraffe,
        Orange, Tractor, Hammer, LivingRoomChair, Luge, Banana, FootballSoccer, Basketball, Desk, Ski, Hippo, Eagle,
        FireTruck, Rafting, Horse, Truck, Shield, Lion, Motorbike, Rugby, Tennis, Tents, Bus, Volleyball, LeftEye,
        Apple, Burger, FrenchFries, Train, SongBirds, Pig, Cattle, Golf, Rabbit, RedFish, Fox, Catapult, Dear,
        Kangaroo, Tiger, Leopard, Cannon, Elfe, Rhino, Panda, Laptop, Bat, Phone, Dolphin, Whale, HotAirBalloon, Bow,
        Zebra, Helmet, IceHockey, WaterSkiing, Camera, PlanetsAndSpace, OtherCharacters, Wizard, Handball, Badminton,
        Squash, TableTennis, Chicken, BoardGame, CardGame, Pear, Swan, Flamingo, Shark, Clownfish, Snake,
        CrocodileAlligator, Radish, Frog, Snale, Insect, Spider, Crab, Shrimp, Lettuce, SeaLion, NaturalFood, Fruits,
        Grape, Kiwifruit, Passionfruit, Peach, Raspberry, Strawberry, Asparagus, Broccoli, Carrot, Cucumber, Onion,
        Pepper, Potato, Tomato, GrainsBeansAndNuts, River, Sea, Puzzle, OutdoorGames, Swing, VideoGame, BaseJumping,
        Parachuting, Paragliding, Speedriding, OthersBallSports, Baseball, Cricket, Curling, Hockey, Bobsleigh,
        AlpineSkiing, CrossCountrySkiing, SkiJumping, Snowboarding, MartialArtsAndFightRelated, Gymnastics,
        Weightlifting, Hiking, Jogging, Climbing, Cycling, Equestrianism, Skating, Skateboarding, KayakingCanoeing,
        Kitesurfing, SurfingBodyboarding, Snorkeling, DivingScubaDiving, StandUpPaddle, Swimming, Wakeboarding,
        Windsurfing, WaterPolo, Huts, Livingroom, Kitchen, Bedroom, Bathroom, Restroom, Tricycle, SideCar, Van,
        Ambulance, Forklift, DumpTruck, CementMixer, Crane, Carriage, Subway, Tram, KayakAndCanoe, InflatableBoat,
        JetSki, Raft, RowBoat, Catamaran, Sailboat, FishingBoat, Hovercraft, ShipFerry, CruiseShip, Axe, Shovel,
        Pickaxe, Toothbrush, Brush, BlimpAirships, SailPlane, HangGlider, Beplane, RocketSpaceShuttle, Ropeway, Tank,
        Coffee, Tea, TShirt, Shirt, Pants, Short, Skirt, Coat, Jewelry, ClockAndWatch, Treasure, HifiSoundSystem,
        Headphones, Fireplace, Dresser, Sink, Bath, Shower, RestroomSink, Toilet, Light, Magazine, CinemaBuildings,
        Music, Painting, Sculpture, Science, HistoryCultural, Geography, Country, City,
    ];

    // csharpier-ignore
    public static List<CategoryType> GetWomenCategories() =>
    [
        Table, Houses, Cake, Heads, PlantAndFlowers, Chair, Tree, Hat, Sofa, Turtle, Book, Woman, Cat, Ring, Dog,
        Dress, Mountain, Butterfly, Mushroom, Girl, Earring, Man, Bracelet, Horse, Bag, Shoes, Swan, Fork, Bread,
        Hands, Bear, Boy, Duck, Dear, Feet, Forest, Monkey, Lizard, Elephant, Cheese, Beach, Giraffe, LivingRoomChair,
        Luge, Desk, Hippo, Eagle, Rafting, Lion, Bicycle, Tents, Volleyball, LeftEye, SongBirds, Pig, Cattle, Rabbit,
        RedFish, Fox, Kangaroo, Tiger, Leopard, Elfe, Rhino, Panda, Bat, Dolphin, Whale, HotAirBalloon, Bow,
        WaterSkiing, Camera, PlanetsAndSpace, OtherCharacters, Wizard, Handball, Badminton, Squash, TableTennis,
        Chicken, BoardGame, CardGame, Pear, Flamingo, Clownfish, Snake, Frog, Snale, Insect, Spider, Crab, Shrimp,
        Lettuce, SeaLion, Fruits, Grape, Kiwifruit, Passionfruit, Peach, Raspberry, Strawberry, Asparagus, Broccoli,
        Carrot, Cucumber, Onion, Pepper, Potato, Tomato, GrainsBeansAndNuts, River, Sea, Puzzle, OutdoorGames, Swing,
        Parachuting, Paragliding, Baseball, Cricket, Curling, Hockey, Bobsleigh, AlpineSkiing, CrossCountrySkiing,
        SkiJumping, Snowboarding, MartialArtsAndFightRelated, Gymnastics, Weightlifting, Hiking, Jogging, Climbing,
        Cycling, Equestrianism, Skating, Skateboarding, KayakingCanoeing, Kitesurfing, SurfingBodyboarding,
        Snorkeling, DivingScubaDiving, StandUpPaddle, Swimming, Wakeboarding, Windsurfing, WaterPolo, Huts,
        Livingroom, Kitchen, Bedroom, Bathroom, Restroom, Tricycle, SideCar, Van, Ambulance, Forklift, DumpTruck,
        CementMixer, Crane, Carriage, Subway, Tram, KayakAndCanoe, InflatableBoat, JetSki, Raft, RowBoat, Catamaran,
        Sailboat, FishingBoat, Hovercraft, ShipFerry, CruiseShip, Axe, Shovel, Pickaxe, Toothbrush, Brush,
        BlimpAirships, SailPlane, HangGlider, Beplane, RocketSpaceShuttle, Ropeway, Tank, Coffee, Tea, TShirt, Shirt,
        Pants, Short, Skirt, Coat, Jewelry, ClockAndWatch, Treasure, HifiSoundSystem, Headphones, Fireplace, Dresser,
        Sink, Bath, Shower, RestroomSink, Toilet, Light, Magazine, CinemaBuildings, Music, Painting, Sculpture,
        Science, HistoryCultural, Geography, Country, City,
    ];

    // csharpier-ignore
    public static List<CategoryType> GetMenCategories() =>
    [
        Table, Houses, AirPlane, Bed, Heads, Chair, UFO, Car, Robot, Sword, Sofa, Motorbike, Helicopter, Tree, Cake,
        Book, Turtle, Cat, Man, Mushroom, Butterfly, Fork, Boat, Woman, Bread, Hands, Dog, Taxi, Bear, Boy, Duck,
        PoliceCar, Feet, Forest, Monkey, Mountain, Lizard, Hat, Elephant, Cheese, Beach, Giraffe, Tractor, Hammer,
        LivingRoomChair, Luge, FootballSoccer, Basketball, Desk, Ski, Hippo, Eagle, FireTruck, Rafting, Horse, Truck,
        Shield, Lion, Bicycle, Banana, Rugby, Tennis, Tents, Bus, Volleyball, LeftEye, Apple, Burger, FrenchFries,
        Train, SongBirds, Pig, Cattle, Golf, Rabbit, RedFish, Fox, Catapult, Dear, Kangaroo, Tiger, Leopard, Cannon,
        Elfe, Rhino, Panda, Laptop, Bat, Phone, Dolphin, Whale, HotAirBalloon, Bow, Zebra, Helmet, IceHockey,
        WaterSkiing, Camera, PlanetsAndSpace, OtherCharacters, Wizard, Handball, Badminton, Squash, TableTennis,
        Chicken, BoardGame, CardGame, Pear, Swan, Flamingo, Shark, Clownfish, Snake, CrocodileAlligator, Radish, Frog,
        Snale, Insect, Spider, Crab, Shrimp, Lettuce, SeaLion, NaturalFood, Fruits, Grape, Kiwifruit, Passionfruit,
        Peach, Raspberry, Strawberry, Asparagus, Broccoli, Carrot, Cucumber, Onion, Pepper, Potato, Tomato,
        GrainsBeansAndNuts, River, Sea, Puzzle, OutdoorGames, Swing, VideoGame, BaseJumping, Parachuting, Paragliding,
        Speedriding, OthersBallSports, Baseball, Cricket, Curling, Hockey, Bobsleigh, AlpineSkiing,
        CrossCountrySkiing, SkiJumping, Snowboarding, MartialArtsAndFightRelated, Gymnastics, Weightlifting, Hiking,
        Jogging, Climbing, Cycling, Equestrianism, Skating, Skateboarding, KayakingCanoeing, Kitesurfing,
        SurfingBodyboarding, Snorkeling, DivingScubaDiving, StandUpPaddle, Swimming, Wakeboarding, Windsurfing,
        WaterPolo, Huts, Livingroom, Kitchen, Bedroom, Bathroom, Restroom, Tricycle, SideCar, Van, Ambulance,
        Forklift, DumpTruck, CementMixer, Crane, Carriage, Subway, Tram, KayakAndCanoe, InflatableBoat, JetSki, Raft,
        RowBoat, Catamaran, Sailboat, FishingBoat, Hovercraft, ShipFerry, CruiseShip, Axe, Shovel, Pickaxe,
        Toothbrush, Brush, BlimpAirships, SailPlane, HangGlider, Beplane, RocketSpaceShuttle, Ropeway, Tank, Coffee,
        Tea, TShirt, Shirt, Pants, Short, Skirt, Coat, Jewelry, ClockAndWatch, Treasure, HifiSoundSystem, Headphones,
        Fireplace, Dresser, Sink, Bath, Shower, RestroomSink, Toilet, Light, Magazine, CinemaBuildings, Music,
        Painting, Sculpture, Science, HistoryCultural, Geography, Country, City,
    ];
}
