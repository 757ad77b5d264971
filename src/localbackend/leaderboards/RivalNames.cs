/*
 * Builds nicknames by drawing a style and then its parts from the Random it is given, until one
 * fits and is new to this instance. Rivals.On shares that Random and seeds it alike for each look
 * at a board, so the same names come back each time. Changing the lists, their order or the number
 * of draws therefore renames the rivals of running boards and also alters their strength and pace.
 */
namespace Slingpop.LocalBackend;

/// <summary>Draws nicknames in the styles that people choose, each short enough for a row and none twice.</summary>
sealed class RivalNames(Random random)
{
    const int MaxLength = 12;

    static readonly string[] People =
    [
        "Ada", "Aiko", "Alba", "Amir", "Anna", "Arjun", "Astrid", "Ben", "Bruno", "Can", "Chen", "Chloe", "Dario", "Deniz",
        "Diego", "Elif", "Elsa", "Emre", "Enzo", "Finn", "Freya", "Giulia", "Greta", "Hana", "Hugo", "Ines", "Isha", "Jack",
        "Jonas", "Kai", "Kenji", "Lars", "Lena", "Leo", "Lucia", "Luca", "Maya", "Mei", "Mia", "Nils", "Noah", "Olive",
        "Pablo", "Priya", "Rafa", "Ravi", "Rosa", "Sam", "Sora", "Theo", "Tiago", "Wei", "Yuki", "Zoe",
    ];

    static readonly string[] Moods =
    [
        "Bouncy", "Brave", "Captain", "Cosmic", "Cozy", "Dizzy", "Fizzy", "Fuzzy", "Happy", "Jolly", "Lucky", "Mega", "Mighty",
        "Minty", "Neon", "Nimble", "Pixel", "Quiet", "Rapid", "Sleepy", "Sly", "Sunny", "Tiny", "Turbo", "Wild", "Zippy",
    ];

    static readonly string[] Things =
    [
        "Badger", "Bean", "Blade", "Bubble", "Cactus", "Cloud", "Comet", "Dart", "Falcon", "Fox", "Gecko", "Kite", "Koala",
        "Llama", "Mango", "Moose", "Noodle", "Otter", "Owl", "Panda", "Pickle", "Pop", "Puffin", "Rocket", "Taco", "Tiger",
        "Waffle", "Yeti",
    ];

    /// <summary>
    /// Each style takes the instance as a parameter, since a static field has no Random of its own.
    /// Examples are "Mia T.", "Leo42" and "kai_otter".
    /// </summary>
    static readonly Func<RivalNames, string>[] Styles =
    [
        draw => draw.One(People),
        draw => $"{draw.One(People)} {draw.One(People)[0]}.",
        draw => $"{draw.One(People)}{draw.TwoDigits()}",
        draw => $"{draw.One(People)}_{draw.One(Things)}".ToLowerInvariant(),
        draw => $"{draw.One(Moods)}{draw.One(People)}",
        draw => $"{draw.One(Moods)}{draw.One(Things)}",
        draw => $"{draw.One(Moods)} {draw.One(Things)}",
        draw => $"{draw.One(Things)}{draw.TwoDigits()}",
        draw => $"{draw.One(Moods)}{draw.One(Things)}{draw.TwoDigits()}",
    ];

    readonly HashSet<string> taken = [];

    public string Next()
    {
        string name;
        // A name that is too long never enters the set: "CaptainFox42" just fits with 12
        // characters, "Captain Noodle" has 14. The loop ends only while unused names remain.
        do
            name = One(Styles)(this);
        while (name.Length > MaxLength || !taken.Add(name));
        return name;
    }

    T One<T>(T[] choices) => choices[random.Next(choices.Length)];

    /// <summary>
    /// The upper bound is exclusive, so this gives 10 to 99.
    /// </summary>
    int TwoDigits() => random.Next(10, 100);
}
