/*
 * Supplies the vocabulary from which NameGenerator builds a default name. It draws a list and a
 * word from it, then a second word from those lists short enough for the room left, so both words
 * come from this one table. Positions matter as much as spelling: a seed is turned into indexes,
 * and the counts of lists and words set the bounds of those draws. LeaderboardDataQN generates the
 * name again at each read while none is stored, so an edit here reaches players who have not saved
 * a name, and those who have keep theirs.
 */
namespace Slingpop.Leaderboards;

/// <summary>The words of generated names, a list for each length. A change here changes players' default names.</summary>
static class NameWords
{
    /// <summary>
    /// Each list holds words of a single length, here 8, 5, 9, 6, 3, 7 and 4 letters in turn,
    /// because the generator measures only a list's first word and takes it for the rest. A stray
    /// longer word could push a name past its limit. With the limit of 17, Armadillo leaves room 8,
    /// so the lists of 8 and 9 letters drop out and the longest name is 16 characters. The list of
    /// three must stay: at the lowest limit, 13, a nine-letter word leaves room 4, which no other
    /// list fits.
    /// </summary>
    public static readonly string[][] Lists =
    [
        [
            "Aardvark", "Anaconda", "Anteater", "Antelope", "Capuchin", "Capybara", "Cardinal", "Chipmunk", "Crayfish",
            "Dormouse", "Dotterel", "Elephant", "Flamingo", "Flatworm", "Hamerkop", "Hedgehog", "Kangaroo", "Kinkajou",
            "Lyrebird", "Mandrill", "Mongoose", "Mosquito", "Platypus", "Porpoise", "Reindeer", "Seahorse", "Squirrel",
            "Starling", "Swiftlet", "Shrieker", "Guardian", "Follower", "Stallion", "Cockatoo", "Scorpion", "Wanderer",
            "Gargoyle",
        ],
        [
            "Addax", "Bison", "Camel", "Civet", "Cobra", "Crane", "Eagle", "Eland", "Finch", "Gecko", "Goose", "Grebe", "Heron",
            "Horse", "Hyena", "Koala", "Lemur", "Llama", "Loris", "Louse", "Macaw", "Mamba", "Moose", "Mouse", "Okapi", "Otter",
            "Panda", "Pygmy", "Quail", "Quoll", "Ratel", "Raven", "Sable", "Shark", "Sheep", "Shrew", "Skunk", "Sloth", "Snail",
            "Snake", "Stoat", "Stork", "Tapir", "Teira", "Tiger", "Whale", "Zebra", "Crest", "Crown", "Tooth", "Frill", "Skull",
            "Voice", "Sight", "Grasp", "Thumb", "Talon", "Touch", "Racer", "Swoop", "Snarl", "Diver", "Spike", "Saver", "Cloud",
            "Storm", "Scale", "Braid", "Belly", "Thief", "Sting", "Venom", "Queen", "Ninja", "Witch", "Sword", "Knife", "Arrow",
            "Puppy", "Hound", "Robin", "Viper", "Bunny", "Piper", "Chill", "Fairy", "Pixie", "Rover", "Raver", "Glass", "Flame",
            "Cloak", "Thorn", "Rider", "Stone", "Scowl", "Spear", "Razor", "Shirt", "Shift",
        ],
        [
            "Albatross", "Alligator", "Angelfish", "Armadillo", "Barracuda", "Butterfly", "Cassowary", "Centipede", "Cockroach",
            "Cormorant", "Corncrake", "Crocodile", "Crossbill", "Dragonfly", "Earthworm", "Goldfinch", "Goosander", "Jellyfish",
            "Millipede", "Orangutan", "Partridge", "Porcupine", "Sandpiper", "Tarantula", "Lightning",
        ],
        [
            "Alpaca", "Baboon", "Badger", "Beaver", "Beetle", "Caiman", "Cicada", "Coyote", "Curlew", "Donkey", "Dugong",
            "Dunlin", "Falcon", "Ferret", "Gannet", "Gentoo", "Gerbil", "Gibbon", "Grivet", "Grouse", "Hoopoe", "Hornet",
            "Iguana", "Impala", "Jackal", "Jaguar", "Kitten", "Lizard", "Locust", "Magpie", "Mantis", "Marten", "Monkey",
            "Ocelot", "Osprey", "Oyster", "Parrot", "Pigeon", "Plover", "Pollan", "Puffin", "Quagga", "Quelea", "Rabbit",
            "Salmon", "Scarab", "Serval", "Shrike", "Spider", "Thrush", "Turkey", "Turtle", "Walrus", "Willet", "Yacare",
            "Tongue", "Singer", "Howler", "Shriek", "Lifter", "Finger", "Runner", "Walker", "Lasher", "Carver", "Kicker",
            "Roarer", "Shaker", "Hunter", "Weaver", "Binder", "Scribe", "Healer", "Friend", "Knight", "Master", "Wizard",
            "Jester", "Trader", "Shield", "Dagger", "Leader", "Cougar", "Weasel", "Minnow", "Fisher", "Raptor", "Python",
            "Condor", "Oriole", "Toucan", "Soarer", "Antler", "Dragon", "Sprite", "Legend", "Lancer", "Glazer", "Ringer",
            "Keeper", "Spirit", "Sentry", "Collar", "Seeker", "Pirate",
        ],
        [
            "Ant", "Ape", "Bat", "Bee", "Bug", "Cat", "Cod", "Cow", "Dog", "Eel", "Elk", "Emu", "Fly", "Fox", "Gnu", "Jay",
            "Owl", "Pig", "Rat", "Ray", "Yak", "Arm", "Paw", "Bow", "Cub", "Boa", "Gem", "Elf", "Cap",
        ],
        [
            "Batfish", "Buffalo", "Buzzard", "Caracal", "Caribou", "Chamois", "Cheetah", "Chicken", "Cowfish", "Dogfish",
            "Dolphin", "Echidna", "Gazelle", "Gemsbok", "Gerenuk", "Gharial", "Giraffe", "Gorilla", "Goshawk", "Guanaco",
            "Hamster", "Herring", "Kestrel", "Kouprey", "Leopard", "Lobster", "Macaque", "Mallard", "Manatee", "Markhor",
            "Meerkat", "Narwhal", "Octopus", "Opossum", "Ostrich", "Panther", "Peacock", "Peafowl", "Peccary", "Pelican",
            "Penguin", "Pintail", "Piranha", "Polecat", "Quetzal", "Raccoon", "Sardine", "Skimmer", "Skipper", "Skylark",
            "Tamarin", "Tarsier", "Termite", "Tuatara", "Unicorn", "Vendace", "Wallaby", "Warbler", "Wryneck", "Speaker",
            "Chanter", "Chatter", "Grabber", "Swisher", "Crusher", "Charger", "Crafter", "Thunder", "Stealer", "Painter",
            "Drifter", "Stinger", "Samurai", "Warlock", "Warrior", "Paladin", "Fighter", "Watcher", "Terrier", "Sparrow",
            "Vulture", "Mustang", "Flasher", "Chiller", "Griffin", "Pegasus", "Crystal", "Lantern", "Lighter", "Centaur",
            "Catcher", "Whimsey", "Quester", "Serpent",
        ],
        [
            "Bear", "Bird", "Boar", "Crab", "Deer", "Dove", "Duck", "Fish", "Fowl", "Frog", "Gaur", "Gnat", "Goat", "Gull",
            "Hare", "Hawk", "Lark", "Lion", "Lynx", "Manx", "Mink", "Mole", "Moth", "Newt", "Oryx", "Pony", "Puma", "Rook",
            "Seal", "Stag", "Swan", "Tern", "Toad", "Wasp", "Wolf", "Worm", "Wren", "Head", "Fang", "Horn", "Bone", "Seer",
            "Song", "Wing", "Hand", "Foot", "Palm", "Dive", "Muse", "Snap", "Hair", "Nape", "Dart", "Spur", "King", "Sage",
            "Bard", "Bane", "Mare", "Crow", "Carp", "Brow", "Mask", "Hide", "Hero", "Ogre", "Myth", "Loon", "Bell", "Bolt",
            "Wyrm", "Whip", "Burn", "Cowl", "Mark", "Grin", "Edge", "Seed", "Face", "Mind", "Vole", "Boot", "Drop",
        ],
    ];
}
