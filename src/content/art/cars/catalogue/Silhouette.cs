/*
 * Keys the table of proportions, so each value that models use needs an entry there.
 */
namespace Forecourt.Content.Art.Cars;

public enum Silhouette
{
    CityCar,
    Hatchback,
    Saloon,
    Estate,
    Suv,
    Pickup,
    Coupe,
    Supercar,
}
