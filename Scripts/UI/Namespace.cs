namespace Quorvane.Tallycart.UI;
