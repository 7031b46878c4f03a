namespace Forecourt.Content.Cars;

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
