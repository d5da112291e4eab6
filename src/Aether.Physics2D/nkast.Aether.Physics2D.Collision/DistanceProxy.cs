using nkast.Aether.Physics2D.Collision.Shapes;
using nkast.Aether.Physics2D.Common;

namespace nkast.Aether.Physics2D.Collision;

/// <summary>
/// A distance proxy is used by the GJK algorithm.
/// It encapsulates any shape.
/// </summary>
public struct DistanceProxy
{
	internal float Radius;

	internal Vector2[] Vertices;

	/// <summary>Vertices in use; <see cref="Vertices"/> may be longer (a reused buffer).</summary>
	internal int VertexCount;

	/// <summary>
	/// Initialize the proxy using the given shape. The shape
	/// must remain in scope while the proxy is in use.
	/// </summary>
	/// <param name="shape">The shape.</param>
	/// <param name="index">The index.</param>
	public DistanceProxy(Shape shape, int index)
	{
		Vertices = null;
		VertexCount = 0;
		Radius = 0f;
		Set(shape, index);
	}

	/// <summary>
	/// Points the proxy at the given shape, reusing its vertex buffer when it is large enough, so a proxy kept
	/// between calls allocates nothing.
	/// </summary>
	internal void Set(Shape shape, int index)
	{
		switch (shape.ShapeType)
		{
		case ShapeType.Circle:
		{
			CircleShape circleShape = (CircleShape)shape;
			Reserve(1);
			Vertices[0] = circleShape.Position;
			Radius = circleShape.Radius;
			break;
		}
		case ShapeType.Polygon:
		{
			PolygonShape polygonShape = (PolygonShape)shape;
			Reserve(polygonShape.Vertices.Count);
			for (int i = 0; i < polygonShape.Vertices.Count; i++)
			{
				Vertices[i] = polygonShape.Vertices[i];
			}
			Radius = polygonShape.Radius;
			break;
		}
		case ShapeType.Chain:
		{
			ChainShape chainShape = (ChainShape)shape;
			Reserve(2);
			Vertices[0] = chainShape.Vertices[index];
			Vertices[1] = ((index + 1 < chainShape.Vertices.Count) ? chainShape.Vertices[index + 1] : chainShape.Vertices[0]);
			Radius = chainShape.Radius;
			break;
		}
		case ShapeType.Edge:
		{
			EdgeShape edgeShape = (EdgeShape)shape;
			Reserve(2);
			Vertices[0] = edgeShape.Vertex1;
			Vertices[1] = edgeShape.Vertex2;
			Radius = edgeShape.Radius;
			break;
		}
		default:
			Reserve(0);
			Radius = 0f;
			break;
		}
	}

	private void Reserve(int count)
	{
		if (Vertices == null || Vertices.Length < count)
		{
			Vertices = new Vector2[System.Math.Max(count, Settings.MaxPolygonVertices)];
		}
		VertexCount = count;
	}

	/// <summary>
	/// Get the supporting vertex index in the given direction.
	/// </summary>
	/// <param name="direction">The direction.</param>
	/// <returns></returns>
	public int GetSupport(Vector2 direction)
	{
		int result = 0;
		float num = Vector2.Dot(Vertices[0], direction);
		for (int i = 1; i < VertexCount; i++)
		{
			float num2 = Vector2.Dot(Vertices[i], direction);
			if (num2 > num)
			{
				result = i;
				num = num2;
			}
		}
		return result;
	}

	/// <summary>
	/// Get the supporting vertex in the given direction.
	/// </summary>
	/// <param name="direction">The direction.</param>
	/// <returns></returns>
	public Vector2 GetSupportVertex(Vector2 direction)
	{
		int num = 0;
		float num2 = Vector2.Dot(Vertices[0], direction);
		for (int i = 1; i < VertexCount; i++)
		{
			float num3 = Vector2.Dot(Vertices[i], direction);
			if (num3 > num2)
			{
				num = i;
				num2 = num3;
			}
		}
		return Vertices[num];
	}
}
