namespace Quorvane.Tallycart.Desktop;
