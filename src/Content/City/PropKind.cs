/*
 * Tags each prop; Prop derives from it whether it is knockable or a post.
 */
namespace Content.City;

public enum PropKind
{
    Lamp,
    TrafficLight,
    StreetSign,
    Tree,
    Hydrant,
    Bench,
    Bin,
    Mailbox,
    NewsStand,
    Planter,
    Cone,
    Crate,
    Barrel,
    Umbrella,
    Container,
    Crane,
    Fountain,
    Bollard,
    StreetTree,
}
