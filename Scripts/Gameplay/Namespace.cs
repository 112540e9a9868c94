namespace Quorvane.Tallycart.Gameplay;
